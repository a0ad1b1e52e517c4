/*
 * Loads, shows and replaces the network's interstitial. A loaded ad is followed for its reports,
 * and a close answers the game and requests the next one. Failed loads go to the shared retry,
 * whose counter starts afresh with each successful load.
 */
using Tessmoor.Ads;

namespace Tessmoor;

// The interstitial.
public sealed partial class AdNetworkHandler
{
    IFullScreenAd? interstitial;

    public override bool IsInterstitialLoaded() => interstitial is { CanShow: true };

    /// <summary>
    /// The callback parameter is not used; the reports Closed and OpenFailed answer through
    /// AdsManager.ExecuteInterstitialCallback.
    /// </summary>
    public override void ShowInterstitial(AdvertisementCallback? callback) => interstitial?.Show();

    public override void RequestInterstitial()
    {
        // An ad object serves one showing, so the used one is released before its successor is
        // requested.
        interstitial?.Destroy();
        interstitial = null;
        Load(FullScreenFormat.Interstitial, Container.AndroidInterstitialID, OnInterstitialLoaded,
            error => HandleAdLoadFailure(AdType.Interstitial, error, ref interstitialRetryAttempt, RequestInterstitial));
    }

    void OnInterstitialLoaded(IFullScreenAd ad)
    {
        interstitial = ad;
        // Back to 1, so the next failure raises it to 2 and waits 2^2 = 4 seconds again.
        interstitialRetryAttempt = RETRY_ATTEMPT_DEFAULT_VALUE;
        Follow(ad, OnInterstitialEvent);
        AdsManager.OnProviderAdLoaded(ProviderType, AdType.Interstitial);
    }

    void OnInterstitialEvent(AdEvent report)
    {
        switch (report.Kind)
        {
            case AdEventKind.Opened:
                appOpenAdCanShow = false;
                VerboseLog.Info("[AdsManager]: Interstitial ad opened");
                AdsManager.OnProviderAdDisplayed(ProviderType, AdType.Interstitial);
                break;
            case AdEventKind.Closed:
                // Set again, because a state change while the ad was open may have turned it back
                // to true.
                appOpenAdCanShow = false;
                VerboseLog.Info("[AdsManager]: Interstitial ad closed");
                AdsManager.OnProviderAdClosed(ProviderType, AdType.Interstitial);
                AdsManager.ExecuteInterstitialCallback(true);
                RequestInterstitial();
                break;
            case AdEventKind.OpenFailed:
                AdsManager.ExecuteInterstitialCallback(false);
                AdsManager.RequestInterstitial();
                break;
            case AdEventKind.Clicked:
                VerboseLog.Info("[AdsManager]: Interstitial ad clicked");
                break;
        }
    }
}
