/*
 * Holds a pair of doubles with pairwise arithmetic, and draws from one generator that all
 * instances share until UnloadStatic drops it.
 */
using System.Text.Json.Serialization;

namespace Tessmoor;

/// <summary>A range of doubles.</summary>
[StaticUnload]
[method: JsonConstructor]
public sealed record DuoDouble(double FirstValue, double SecondValue) : DuoNumber<double>(FirstValue, SecondValue)
{
    // The game's generator draws only floats. It seeds this one, so a run stays repeatable.
    static Random? generator;

    public DuoDouble(double value) : this(value, value) { }

    public static DuoDouble One => new(1);
    public static DuoDouble Zero => new(0);

    public static DuoDouble operator *(DuoDouble a, DuoDouble b) =>
        new(a.FirstValue * b.FirstValue, a.SecondValue * b.SecondValue);

    public static DuoDouble operator /(DuoDouble a, DuoDouble b) =>
        new(Divide(a.FirstValue, b.FirstValue), Divide(a.SecondValue, b.SecondValue));

    public static void UnloadStatic() => generator = null;

    public double Random()
    {
        // Only a draw that finds no generator takes a number from Rng, so that draw also moves
        // Rng's sequence on.
        generator ??= new Random(Rng.Range(0, int.MaxValue));
        // A draw of 0.25 over (2, 4) gives 2.5.
        return FirstValue + generator.NextDouble() * (SecondValue - FirstValue);
    }
}
