using System.Globalization;

namespace Tessmoor;

/// <summary>A range from a lower to an upper value.</summary>
public abstract record Duo<T>(T FirstValue, T SecondValue)
{
    /// <summary>A number as ranges print it: one decimal after a point, whatever the device's format.</summary>
    private protected static string Format(IFormattable number) => number.ToString("0.0", CultureInfo.InvariantCulture);

    /// <summary>Division that refuses a zero for fractions too, where it would otherwise give infinity.</summary>
    private protected static TNumber Divide<TNumber>(TNumber dividend, TNumber divisor) where TNumber : INumber<TNumber> =>
        TNumber.IsZero(divisor) ? throw new DivideByZeroException() : dividend / divisor;
}

/// <summary>A range of plain numbers.</summary>
public abstract record DuoNumber<T>(T FirstValue, T SecondValue) : Duo<T>(FirstValue, SecondValue) where T : INumber<T>
{
    public T Clamp(T value) => value < FirstValue ? FirstValue : value > SecondValue ? SecondValue : value;

    public sealed override string ToString() => $"({Print(FirstValue)}, {Print(SecondValue)})";

    private protected virtual string Print(T number) => Format(number);
}

/// <summary>Draws from a range as <see cref="Rng"/> does.</summary>
public static class DuoTypesExtensions
{
    /// <summary>Leaves the upper value out, unlike <see cref="DuoInt.Random"/>.</summary>
    public static int Range(this DuoInt range) => Rng.Range(range.FirstValue, range.SecondValue);

    public static float Range(this DuoFloat range) => range.Random();
}
