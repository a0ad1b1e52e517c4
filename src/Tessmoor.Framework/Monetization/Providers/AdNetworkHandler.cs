/*
 * Starts the ad network, owns its banner, and supplies the helpers through which the full-screen
 * formats load and report. Load and Follow wrap each network callback in
 * AdsManager.CallEventInMainThread, so the handler's fields change on the main thread only, when
 * the queue is next drained. The banner is created on the first ShowBanner and reused until it is
 * destroyed.
 */
using Tessmoor.Ads;

namespace Tessmoor;

/// <summary>The provider that drives the ad network. Whatever the network says is first queued for the main thread.</summary>
public sealed partial class AdNetworkHandler() : AdProviderHandler(AdProvider.AdNetwork)
{
    IBannerAd? bannerView;

    static IAdNetwork Network => AdNetworks.Current;

    AdNetworkContainer Container => AdsSettings.AdNetworkContainer;

    /// <summary>
    /// RequestBanner also stores the new banner, so the next call finds it and creates no second
    /// one.
    /// </summary>
    public override void ShowBanner() => (bannerView ?? RequestBanner()).Show();

    public override void HideBanner() => bannerView?.Hide();

    public override void DestroyBanner()
    {
        bannerView?.Destroy();
        // Cleared so that HideBanner does nothing and the next ShowBanner builds a new banner.
        bannerView = null;
    }

    protected override void InitProviderAsync(SimpleBoolCallback done)
    {
        // The options are set before Start, so that they are in place when the network begins.
        Network.Options.PausesAppInBackground = true;
        Network.Options.IsDirectedAtChildren = null;
        Network.Options.TestDeviceIds = MonetizationSettings?.TestDevices ?? [];
        Network.Start(sources => AdsManager.CallEventInMainThread(() =>
        {
            // Null sources mean that the start failed. The answer goes out before any app-open
            // work, so the provider already counts as initialized when that ad is requested.
            done(sources is not null);
            if (sources is null || !Container.UseAppOpenAd)
                return;

            LoadAppOpenAd();
            // Subscribed only after a successful start with app-open ads switched on; otherwise
            // OnAppStateChanged is not called.
            Network.AppStateChanged += state => AdsManager.CallEventInMainThread(() => OnAppStateChanged(state));
        }));
    }

    /// <summary>
    /// The handling is queued, not run inside the network's event, so the ad may have moved on by
    /// the time a report is handled.
    /// </summary>
    static void Follow(IAd ad, Action<AdEvent> handle) =>
        ad.Reported += report => AdsManager.CallEventInMainThread(() => handle(report));

    static void Load(FullScreenFormat format, string unitId, Action<IFullScreenAd> loaded, Action<string> failed) =>
        Network.Load(format, unitId, (ad, error) => AdsManager.CallEventInMainThread(() =>
        {
            // The error is checked first, so an answer that carries both an error and an ad counts
            // as a failure.
            if (error is not null)
                failed(error);
            else if (ad is not null)
                loaded(ad);
        }));

    IBannerAd RequestBanner()
    {
        var size = Container.BannerType switch
        {
            AdNetworkContainer.BannerPlacementType.MediumRectangle => BannerSize.MediumRectangle,
            AdNetworkContainer.BannerPlacementType.IABBanner => BannerSize.IABBanner,
            AdNetworkContainer.BannerPlacementType.Leaderboard => BannerSize.Leaderboard,
            _ => BannerSize.Standard,
        };
        var edge = Container.BannerPosition == BannerPosition.Top ? ScreenEdge.Top : ScreenEdge.Bottom;

        // Releases an earlier banner before its only reference is overwritten.
        DestroyBanner();
        bannerView = Network.CreateBanner(Container.AndroidBannerID, size, edge);
        // Followed before Load, so that even an immediate report of the load is heard.
        Follow(bannerView, OnBannerEvent);
        bannerView.Load();
        return bannerView;
    }

    void OnBannerEvent(AdEvent report)
    {
        switch (report.Kind)
        {
            case AdEventKind.Loaded:
                VerboseLog.Info("[AdsManager]: Banner ad loaded");
                AdsManager.OnProviderAdLoaded(ProviderType, AdType.Banner);
                break;
            case AdEventKind.LoadFailed:
                // A failed banner load is only logged; the retry helper serves the full-screen
                // formats.
                VerboseLog.Error($"[AdsManager]: Failed to load banner ad. Error: {report.Error}");
                break;
            case AdEventKind.Clicked:
                VerboseLog.Info("[AdsManager]: Banner ad clicked");
                break;
            case AdEventKind.Closed:
                VerboseLog.Info("[AdsManager]: Banner ad closed");
                AdsManager.OnProviderAdClosed(ProviderType, AdType.Banner);
                break;
            case AdEventKind.Paid:
                VerboseLog.Info($"[AdsManager]: Banner ad paid {report.Value} {report.Currency}");
                break;
        }
    }
}
