/*
 * Holds a pair of whole numbers and borrows DuoFloat for fractional work. Scaling by a float cuts
 * the fraction off, while Lerp rounds and then clamps.
 */
using System.Text.Json.Serialization;

namespace Tessmoor;

/// <summary>A range of whole numbers.</summary>
[method: JsonConstructor]
public sealed record DuoInt(int FirstValue, int SecondValue) : DuoNumber<int>(FirstValue, SecondValue)
{
    public DuoInt(int value) : this(value, value) { }

    public static DuoInt One => new(1);
    public static DuoInt Zero => new(0);

    public static implicit operator (int X, int Y)(DuoInt range) => (range.FirstValue, range.SecondValue);
    public static explicit operator DuoInt((int X, int Y) vector) => new(vector.X, vector.Y);

    public static DuoInt operator *(DuoInt a, DuoInt b) => new(a.FirstValue * b.FirstValue, a.SecondValue * b.SecondValue);
    /// <summary>
    /// Whole-number division throws on zero by itself, so this does not go through Divide. It cuts
    /// towards zero: 7 / 2 is 3.
    /// </summary>
    public static DuoInt operator /(DuoInt a, DuoInt b) => new(a.FirstValue / b.FirstValue, a.SecondValue / b.SecondValue);
    public static DuoInt operator *(DuoInt a, float b) => Truncate(a.ToDuoFloat() * b);
    public static DuoInt operator /(DuoInt a, float b) => Truncate(a.ToDuoFloat() / b);

    /// <summary>Both ends included.</summary>
    public int Random() => Rng.Range(FirstValue, SecondValue + 1);

    /// <summary>Rounds halves to the even number.</summary>
    public int Lerp(float t) => Clamp((int)MathF.Round(ToDuoFloat().Lerp(t)));

    /// <summary>
    /// A float holds whole numbers exactly only up to 16,777,216, so larger ends may shift when
    /// scaled or interpolated.
    /// </summary>
    public DuoFloat ToDuoFloat() => new(FirstValue, SecondValue);

    /// <summary>
    /// Prints (1, 5) where the base format would give (1.0, 5.0).
    /// </summary>
    private protected override string Print(int number) => number.ToString();

    /// <summary>
    /// Cuts towards zero: (-1.5, 2.5) becomes (-1, 2).
    /// </summary>
    static DuoInt Truncate(DuoFloat range) => new((int)range.FirstValue, (int)range.SecondValue);
}
