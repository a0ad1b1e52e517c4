namespace Tessmoor;

/// <summary>The short form of an amount.</summary>
public static class CurrencyHelper
{
    static readonly string[] digits = ["", "K", "M", "B", "T", "Qa"];

    /// <summary>Three digits at most and a suffix: 999, 1.05K, 10.5K, 123K.</summary>
    public static string Format(int value)
    {
        if (value < 1000)
            return value.ToString();

        float scaled = value;
        var thousands = 0;
        for (; scaled >= 1000; thousands++)
            scaled /= 1000;

        // In decimal, so that 1.005 is a half and not just below one. From 100 it is cut, or 999,999 would read 1000K.
        var shown = scaled >= 100
            ? (decimal)MathF.Floor(scaled)
            : Math.Round((decimal)scaled, scaled >= 10 ? 1 : 2, MidpointRounding.AwayFromZero);
        return $"{shown:0.##}{GetDigits(thousands)}";
    }

    /// <summary>The suffix for so many divisions by a thousand; empty beyond the known ones.</summary>
    public static string GetDigits(int index) => digits.ElementAtOrDefault(index) ?? "";

    internal static string Write(int value, bool format) => format ? Format(value) : value.ToString();
}
