namespace Tessmoor;

/// <summary>Whether the ads manager may show the ads that nobody asks for: banners and interstitials.</summary>
public sealed class AdSave : ISaveObject
{
    public const string Name = "advertisement_forced_ad";

    public bool IsForcedAdEnabled = true;

    public void Flush() { }
}
