/*
 * Blends byte colours channel by channel, alpha included. RandomBetween uses one draw for all four
 * channels, so its colour lies on the line between the two ends.
 */
namespace Tessmoor;

/// <summary>A colour with eight bits to a channel.</summary>
public readonly record struct ByteColor(byte R, byte G, byte B, byte A = 255)
{
    public static implicit operator Color(ByteColor color) => new(color.R / 255f, color.G / 255f, color.B / 255f, color.A / 255f);
}

/// <summary>The blend between two colours.</summary>
public sealed record DuoColor(ByteColor FirstValue, ByteColor SecondValue) : Duo<ByteColor>(FirstValue, SecondValue)
{
    public DuoColor(ByteColor value) : this(value, value) { }

    public ByteColor Lerp(float state)
    {
        var (from, to) = (FirstValue, SecondValue);
        return new ByteColor(Mix(from.R, to.R), Mix(from.G, to.G), Mix(from.B, to.B), Mix(from.A, to.A));

        // The cast drops the fraction: halfway from 0 to 255 is 127.5 and gives 127.
        byte Mix(byte first, byte second) => (byte)(first + Math.Clamp(state, 0, 1) * (second - first));
    }

    public ByteColor RandomBetween() => Lerp(Rng.Value);
}
