/*
 * Carries two floats that serve as a range to draw from, or as a plain pair in component-wise
 * arithmetic and vector conversions. Nothing orders the ends: OneZero runs downwards, and Min and
 * Max sort them when asked. The inherited Clamp does not sort, so it needs the lower value first.
 * JSON leaves out the derived properties and rebuilds a range through the two-value constructor.
 */
using System.Text.Json.Serialization;

namespace Tessmoor;

/// <summary>A range of floats.</summary>
[method: JsonConstructor]
public sealed record DuoFloat(float FirstValue, float SecondValue) : DuoNumber<float>(FirstValue, SecondValue)
{
    public DuoFloat(float value) : this(value, value) { }

    public static DuoFloat One => new(1);
    public static DuoFloat Zero => new(0);
    public static DuoFloat ZeroOne => new(0, 1);
    public static DuoFloat OneZero => new(1, 0);
    public static DuoFloat MinusOneOne => new(-1, 1);

    [JsonIgnore] public float Min => MathF.Min(X, Y);
    [JsonIgnore] public float Max => MathF.Max(X, Y);

    // In these names X is the first value, Y the second, and each R a draw of its own.
    [JsonIgnore] public float X => FirstValue;
    [JsonIgnore] public float Y => SecondValue;
    [JsonIgnore] public Vector2 Xy => new(X, Y);
    [JsonIgnore] public Vector2 Yx => new(Y, X);
    [JsonIgnore] public Vector3 X0y => new(X, 0, Y);
    [JsonIgnore] public Vector3 Y0x => new(Y, 0, X);
    /// <summary>
    /// Draws anew at each read and moves Rng on, so keep the result in a local where it is needed
    /// twice.
    /// </summary>
    [JsonIgnore] public float R => Random();
    [JsonIgnore] public Vector2 Rr => new(R, R);
    [JsonIgnore] public Vector3 Rrr => new(R, R, R);
    [JsonIgnore] public Vector3 R0r => new(R, 0, R);

    /// <summary>
    /// Index 0 gives the first value, and any other index, 5 or -1 included, gives the second.
    /// </summary>
    public float this[int index] => index == 0 ? X : Y;

    public static implicit operator Vector2(DuoFloat range) => range.Xy;
    public static implicit operator DuoFloat(Vector2 vector) => new(vector.X, vector.Y);
    public static implicit operator DuoFloat(float value) => new(value);
    public static implicit operator DuoFloat(int value) => new(value);

    public static DuoFloat operator -(DuoFloat a) => new(-a.X, -a.Y);
    public static DuoFloat operator +(DuoFloat a, DuoFloat b) => new(a.X + b.X, a.Y + b.Y);
    public static DuoFloat operator -(DuoFloat a, DuoFloat b) => new(a.X - b.X, a.Y - b.Y);
    public static DuoFloat operator *(DuoFloat a, DuoFloat b) => new(a.X * b.X, a.Y * b.Y);
    public static DuoFloat operator *(DuoFloat a, float b) => new(a.X * b, a.Y * b);
    public static DuoFloat operator /(DuoFloat a, DuoFloat b) => new(Divide(a.X, b.X), Divide(a.Y, b.Y));
    /// <summary>
    /// Throws when b is zero, through Divide.
    /// </summary>
    public static DuoFloat operator /(DuoFloat a, float b) => new(Divide(a.X, b), Divide(a.Y, b));

    public static DuoFloat XZ(Vector3 vector) => new(vector.X, vector.Z);

    /// <summary>
    /// From (0, 10) to (10, 30), a t of 0.5 gives (5, 20), and a t of 2 counts as 1.
    /// </summary>
    public static DuoFloat Lerp(DuoFloat a, DuoFloat b, float t) => a + (b - a) * Math.Clamp(t, 0, 1);

    /// <summary>The value that lies in the second range as the given one does in the first. It is not clamped.</summary>
    public static float Remap(float value, DuoFloat inMinMax, DuoFloat outMinMax) =>
        outMinMax.X + (value - inMinMax.X) * (outMinMax.Y - outMinMax.X) / (inMinMax.Y - inMinMax.X);

    /// <summary>
    /// Each component has ranges of its own, built from the matching components of the four bounds.
    /// A component of 5, with bounds 0 to 10 in and 100 to 200 out, becomes 150.
    /// </summary>
    public static DuoFloat Remap(DuoFloat value, DuoFloat inMin, DuoFloat inMax, DuoFloat outMin, DuoFloat outMax) => new(
        Remap(value.X, new DuoFloat(inMin.X, inMax.X), new DuoFloat(outMin.X, outMax.X)),
        Remap(value.Y, new DuoFloat(inMin.Y, inMax.Y), new DuoFloat(outMin.Y, outMax.Y)));

    public float Random() => Rng.Range(X, Y);

    /// <summary>
    /// Works for falling ranges too: OneZero at 0.25 gives 0.75.
    /// </summary>
    public float Lerp(float t) => X + Math.Clamp(t, 0, 1) * (Y - X);
}
