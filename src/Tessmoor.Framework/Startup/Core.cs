namespace Tessmoor;

/// <summary>Which of the optional modules are at work in this run.</summary>
public static class Core
{
    public static bool IsMonetizationActive() => Monetization.IsActive;
}
