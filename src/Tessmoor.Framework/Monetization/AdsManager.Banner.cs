namespace Tessmoor;

// The banner.
public static partial class AdsManager
{
    static bool isBannerActive = true;

    /// <summary>The game wants the banner: it shows now, or when the first ads are loaded.</summary>
    public static void EnableBanner() => SetBannerWanted(true);

    public static void DisableBanner() => SetBannerWanted(false);

    /// <summary>Does nothing while the game does not want the banner.</summary>
    public static void ShowBanner()
    {
        if (ForcedHandlerOf(AdType.Banner) is { } handler && isBannerActive)
            handler.ShowBanner();
    }

    public static void HideBanner() => HandlerOf(AdType.Banner)?.HideBanner();

    public static void DestroyBanner() => HandlerOf(AdType.Banner)?.DestroyBanner();

    static void SetBannerWanted(bool isWanted)
    {
        if (Monetization.IsActive && isModuleInitialized)
            isBannerActive = isWanted;

        if (isWanted)
            ShowBanner();
        else
            HideBanner();
    }
}
