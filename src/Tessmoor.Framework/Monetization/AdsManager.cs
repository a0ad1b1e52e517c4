/*
 * Keeps the table of provider handlers, turns their reports into public events and runs, frame by
 * frame, the callbacks queued from other threads. Handlers report through the OnProvider methods,
 * and a report on a full-screen ad also restarts the interstitial wait. AdEventExecutor empties
 * the queue before it considers an automatic interstitial, so reports that have just arrived count
 * first. A lookup by kind of ad goes through Settings to the provider, and gives a handler only
 * once that has initialized.
 */
using System.Collections.Concurrent;

namespace Tessmoor;

/// <summary>
/// The framework's advertising: it starts the selected providers behind the consent step, spaces interstitials out and
/// brings every result to the main thread. Only <see cref="CallEventInMainThread"/> may be called from another.
/// </summary>
[StaticUnload]
public static partial class AdsManager
{
    static readonly ConcurrentQueue<SimpleCallback> mainThreadEvents = [];
    /// <summary>
    /// An entry means that the provider is active, not that it has started; the handler's own
    /// IsInitialized tells that.
    /// </summary>
    static readonly OrderedDictionary<AdProvider, AdProviderHandler> advertisingActiveModules = [];
    static bool isModuleInitialized;
    /// <summary>
    /// While this is null, forced ads count as enabled and DisableForcedAd does nothing.
    /// </summary>
    static AdSave? save;

    public delegate void AdsModuleCallback(AdProvider provider);

    public delegate void AdsEventsCallback(AdProvider provider, AdType type);

    public delegate bool AdsBoolCallback();

    public static event SimpleCallback? ForcedAdDisabled;
    public static event AdsModuleCallback? AdProviderInitialized;
    public static event AdsEventsCallback? AdLoaded;
    public static event AdsEventsCallback? AdDisplayed;
    public static event AdsEventsCallback? AdClosed;

    public static AdsSettings? Settings { get; private set; }

    public static AdProviderHandler? GetAdProvider(AdProvider provider) => advertisingActiveModules.GetValueOrDefault(provider);

    public static bool IsModuleActive(AdProvider provider) => advertisingActiveModules.ContainsKey(provider);

    public static bool IsModuleInititalized(AdProvider provider) => GetAdProvider(provider) is { IsInitialized: true };

    /// <summary>Banners and interstitials are allowed.</summary>
    public static bool IsForcedAdEnabled() => save is not { IsForcedAdEnabled: false };

    /// <summary>Turns banners and interstitials off for good. Rewarded videos stay.</summary>
    public static void DisableForcedAd()
    {
        // A null save or ads that are already off end the call here, so a repeated call raises no
        // second event.
        if (save is not { IsForcedAdEnabled: true })
            return;

        Log.Info("[Ads Manager]: Banners and interstitials are disabled!");
        // Changed before the refresh and the event, so whoever asks IsForcedAdEnabled in response
        // already gets false.
        save.IsForcedAdEnabled = false;
        SaveController.MarkAsSaveIsRequired();
        NotchSaveArea.Refresh(forceRefresh: true);
        ForcedAdDisabled?.Invoke();
        DestroyBanner();
    }

    public static void CallEventInMainThread(SimpleCallback? callback)
    {
        if (callback is not null)
            mainThreadEvents.Enqueue(callback);
    }

    public static void OnProviderInitialized(AdProvider provider) => AdProviderInitialized?.Invoke(provider);

    public static void OnProviderAdLoaded(AdProvider provider, AdType type) => AdLoaded?.Invoke(provider, type);

    public static void OnProviderAdDisplayed(AdProvider provider, AdType type) => ReportAndSpace(AdDisplayed, provider, type);

    public static void OnProviderAdClosed(AdProvider provider, AdType type) => ReportAndSpace(AdClosed, provider, type);

    public static void UnloadStatic()
    {
        mainThreadEvents.Clear();
        advertisingActiveModules.Clear();
        loadingTasks.Clear();
        isModuleInitialized = isFirstAdLoaded = waitingForRewardVideoCallback = false;
        isBannerActive = true;
        lastInterstitialTime = 0;
        (Settings, save, loadingRoutine, delayTweenCase) = (null, null, null, null);
        interstitalCallback = rewardedVideoCallback = null;
        // Static events hold on to their subscribers, so clearing them also releases those
        // objects.
        AdLoaded = AdDisplayed = AdClosed = null;
        (ForcedAdDisabled, AdProviderInitialized, InterstitialConditions) = (null, null, null);
    }

    static void ReportAndSpace(AdsEventsCallback? listeners, AdProvider provider, AdType type)
    {
        listeners?.Invoke(provider, type);
        // A full-screen ad resets the wait when displayed and again when closed, so the later
        // report decides when the next interstitial may come.
        if (type != AdType.Banner)
            ResetInterstitialDelayTime();
    }

    /// <summary>The started handler of a kind of ad, or null. It warns when monetization is off.</summary>
    static AdProviderHandler? HandlerOf(AdType type)
    {
        if (!Monetization.IsActive || Settings is null)
        {
            Log.Warning("[AdsManager]: Mobile monetization is disabled!");
            return null;
        }

        // A provider with no entry and one that is still starting both give null, so callers need
        // a single check.
        return GetAdProvider(Settings.ProviderOf(type)) is { IsInitialized: true } handler ? handler : null;
    }

    /// <summary>The same, but null while forced ads are off.</summary>
    static AdProviderHandler? ForcedHandlerOf(AdType type) =>
        HandlerOf(type) is { } handler && IsForcedAdEnabled() ? handler : null;

    /// <summary>Gives the manager its frames.</summary>
    sealed class AdEventExecutor : Component
    {
        protected override void Update()
        {
            // Runs until the queue is empty, so a callback queued by another callback still runs
            // in this frame.
            while (mainThreadEvents.TryDequeue(out var callback))
                callback();

            if (Settings is { AutoShowInterstitial: true } && Clock.Time > lastInterstitialTime)
            {
                ShowInterstitial();
                // Runs whether or not an ad appeared. Without it the time condition would stay
                // true and the attempt would repeat in each frame.
                ResetInterstitialDelayTime();
            }
        }
    }
}
