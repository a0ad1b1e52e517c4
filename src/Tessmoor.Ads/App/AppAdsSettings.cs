/*
 * Reads the ad settings from JSON through the generated AdsJson context, whose options make a
 * missing value fail the read instead of becoming null or 0.
 */
namespace Tessmoor.Ads;

/// <summary>The shipped values of <see cref="AdsController"/> and <see cref="AdNetworkController"/>.</summary>
public sealed record AppAdsSettings(
    int SceneSwitchDelay,
    string BannerAdId,
    string InterstitialAdId,
    string RewardedVideoAdId,
    string RectBannerAdId,
    string AppOpenAdId,
    bool EnableTestAds,
    bool ShowsAppOpenAdOnReturn)
{
    public static AppAdsSettings Load() => Content.ReadJson("settings/app-ads.json", AdsJson.Default.AppAdsSettings);
}
