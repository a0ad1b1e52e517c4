namespace Tessmoor.Ads;

/// <summary>The units that the network offers for trying ads out.</summary>
public static class TestAdUnits
{
    public const string Banner = "test/banner";
    public const string Rectangle = "test/rectangle";
    public const string Interstitial = "test/interstitial";
    public const string Rewarded = "test/rewarded";
    public const string AppOpen = "test/app-open";
}
