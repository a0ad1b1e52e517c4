/*
 * Keeps one app-open ad ready and shows it when the app comes to the foreground, unless it has
 * expired or another full-screen ad has just been up. The banner is disabled while the ad shows;
 * its close or failure to open loads the next ad and enables the banner again.
 */
using Tessmoor.Ads;

namespace Tessmoor;

// The app-open ad, which the handler shows by itself on a return to the window.
public sealed partial class AdNetworkHandler
{
    IFullScreenAd? appOpenAd;
    DateTime appOpenAdExpireTime;

    /// <summary>False after another full-screen ad, whose close may count as a return.</summary>
    bool appOpenAdCanShow = true;

    /// <summary>
    /// With the default of 4 hours, an ad loaded at 10:00 is available until just before 14:00.
    /// </summary>
    bool IsAppOpenAdAvailable() => appOpenAd is { CanShow: true } && Clock.Now < appOpenAdExpireTime;

    void LoadAppOpenAd()
    {
        // The old ad goes before the new one is asked for, so nothing counts as available while
        // the load runs.
        appOpenAd?.Destroy();
        appOpenAd = null;
        Log.Info("[AdsManager]: Loading the app open ad.");
        Load(FullScreenFormat.AppOpen, Container.AndroidAppOpenAdID, OnAppOpenAdLoaded,
            error => Log.Error($"[AdsManager]: App open ad failed to load with error: {error}"));
    }

    void OnAppOpenAdLoaded(IFullScreenAd ad)
    {
        appOpenAd = ad;
        appOpenAdExpireTime = Clock.Now.AddHours(Container.AppOpenAdExpirationHoursTime);
        Follow(ad, OnAppOpenAdEvent);
    }

    void OnAppStateChanged(AppPresence state)
    {
        VerboseLog.Info($"[AdsManager]: App State changed to : {state}");
        Log.Info($"[AdsManager]: State: {state}; CanShow: {appOpenAdCanShow}");
        if (state == AppPresence.Foreground && appOpenAdCanShow && IsAppOpenAdAvailable())
        {
            appOpenAd?.Show();
            AdsManager.DisableBanner();
        }

        // The block lasts for one state change only; after that a return to the foreground may
        // show the ad again.
        appOpenAdCanShow = true;
    }

    void OnAppOpenAdEvent(AdEvent report)
    {
        if (report.Kind == AdEventKind.OpenFailed)
            VerboseLog.Error($"[AdsManager]: App open ad failed to open with error: {report.Error}");
        else
            VerboseLog.Info($"[AdsManager]: App open ad {Describe(report)}.");

        // Only these two kinds end a showing. Clicks, impressions and payments must not replace
        // the ad while it is open.
        if (report.Kind is not (AdEventKind.Closed or AdEventKind.OpenFailed))
            return;

        LoadAppOpenAd();
        AdsManager.EnableBanner();
    }

    static string Describe(AdEvent report) => report.Kind switch
    {
        AdEventKind.Impression => "recorded an impression",
        AdEventKind.Paid => $"paid {report.Value} {report.Currency}",
        _ => report.Kind.ToString().ToLowerInvariant(),
    };
}
