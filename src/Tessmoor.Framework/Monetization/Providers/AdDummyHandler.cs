/*
 * Plays the part of an ad network without loading anything: a request sets a flag and reports the
 * ad as loaded within the same call. Showing goes to the overlay, and the handler reports the
 * display itself, while the overlay's buttons report the close of full-screen ads and their
 * result.
 */
namespace Tessmoor;

/// <summary>The test provider: its ads load at once, and are plain panels with buttons.</summary>
public sealed class AdDummyHandler() : AdProviderHandler(AdProvider.Dummy)
{
    /// <summary>
    /// Stays null unless the settings select the dummy for at least one kind of ad.
    /// </summary>
    AdDummyController? dummyController;
    /// <summary>
    /// Set by a request and not cleared by showing, so one request serves repeated shows.
    /// </summary>
    bool isInterstitialLoaded;
    bool isRewardVideoLoaded;

    public override void ShowBanner()
    {
        dummyController?.ShowBanner();
        AdsManager.OnProviderAdDisplayed(ProviderType, AdType.Banner);
    }

    public override void HideBanner()
    {
        dummyController?.HideBanner();
        AdsManager.OnProviderAdClosed(ProviderType, AdType.Banner);
    }

    /// <summary>
    /// The overlay is reused, so the banner is only hidden and ShowBanner can bring it back.
    /// </summary>
    public override void DestroyBanner() => HideBanner();

    public override void RequestInterstitial()
    {
        // Set before the report, so a listener that asks IsInterstitialLoaded gets true.
        isInterstitialLoaded = true;
        AdsManager.OnProviderAdLoaded(ProviderType, AdType.Interstitial);
    }

    public override void ShowInterstitial(AdvertisementCallback? callback)
    {
        // The callback parameter is not used here; the result travels through
        // AdsManager.ExecuteInterstitialCallback when the close button is pressed.
        dummyController?.ShowInterstitial();
        AdsManager.OnProviderAdDisplayed(ProviderType, AdType.Interstitial);
    }

    public override bool IsInterstitialLoaded() => isInterstitialLoaded;

    public override void RequestRewardedVideo()
    {
        isRewardVideoLoaded = true;
        AdsManager.OnProviderAdLoaded(ProviderType, AdType.RewardedVideo);
    }

    public override void ShowRewardedVideo(AdvertisementCallback? callback)
    {
        dummyController?.ShowRewardedVideo();
        AdsManager.OnProviderAdDisplayed(ProviderType, AdType.RewardedVideo);
    }

    public override bool IsRewardedVideoLoaded() => isRewardVideoLoaded;

    protected override void InitProviderAsync(SimpleBoolCallback done)
    {
        VerboseLog.Info("[AdsManager]: Dummy Ads is trying to initialize!");
        if (AdsSettings.IsDummyEnabled())
        {
            dummyController = AdDummyController.CreateObject();
            dummyController.Init(AdsSettings);
        }

        VerboseLog.Info("[AdsManager]: Dummy Ads initialization complete");
        done(true);
    }
}
