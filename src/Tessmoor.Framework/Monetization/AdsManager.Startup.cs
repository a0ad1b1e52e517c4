/*
 * Brings the ads up in stages: Init stores the settings, enables the selected handlers and queues
 * the consent and tracking tasks. The tasks go to GameLoading one at a time, each when the one
 * before it has completed, and a failed one stops the chain. InitializeModules then starts the
 * handlers in turn and, if ads are to load on start, TryToLoadFirstAds runs a routine that polls
 * the selected providers for a limited number of tries. loadingTasks, advertisingActiveModules and
 * isFirstAdLoaded carry the state from stage to stage.
 */
namespace Tessmoor;

// From Init through the loading tasks and the providers' starts to the first ads.
public static partial class AdsManager
{
    const int INIT_ATTEMPTS_AMOUNT = 30;
    const string FIRST_LAUNCH_PREFS = "FIRST_LAUNCH";

    static readonly Queue<LoadingTask> loadingTasks = [];
    static bool isFirstAdLoaded;
    static Routine? loadingRoutine;

    public static void Init(MonetizationSettings monetizationSettings)
    {
        if (isModuleInitialized)
        {
            Log.Warning("[AdsManager]: Module already exists!");
            return;
        }

        isModuleInitialized = true;
        Settings = monetizationSettings.AdsSettings;
        save = SaveController.GetSaveObject<AdSave>(AdSave.Name);

        // Needed without settings too: it carries the refusals.
        Initializer.Transform.Add(new AdEventExecutor());
        if (Settings is not { } settings)
        {
            Log.Error("[AdsManager]: Settings don't exist!");
            return;
        }

        // The forced-ad state is asked for on each call, not fixed at startup.
        NotchSaveArea.IsBannerReserved = () => settings.BannerType != AdProvider.Disable && IsForcedAdEnabled();
        DelayFirstInterstitial(settings);
        EnableProviders(monetizationSettings, settings);
        StartLoadingTasks(monetizationSettings, settings);
    }

    /// <summary>Requests the first ads as soon as every selected provider has started. Only the first call counts.</summary>
    public static void TryToLoadFirstAds()
    {
        if (loadingRoutine is not null)
            return;

        Log.Info("[AdsManager]: Loading first ads..");
        loadingRoutine = Tween.InvokeRoutine(WaitForProviders());
    }

    static void DelayFirstInterstitial(AdsSettings settings)
    {
        // The key is read before it is written, so just the first launch gets the first-start
        // delay.
        var isFirstLaunch = !Preferences.HasKey(FIRST_LAUNCH_PREFS);
        SetInterstitialDelayTime(isFirstLaunch ? settings.InterstitialFirstStartDelay : settings.InterstitialStartDelay);
        if (isFirstLaunch)
            Preferences.SetInt(FIRST_LAUNCH_PREFS, 1);
    }

    static void EnableProviders(MonetizationSettings monetizationSettings, AdsSettings settings)
    {
        // With monetization inactive no handler is added here, and InitializeModules then has
        // nothing to start and goes straight to its end.
        foreach (var handler in AD_PROVIDERS().Where(handler => Monetization.IsActive && settings.Selects(handler.ProviderType)))
        {
            handler.LinkSettings(monetizationSettings);
            advertisingActiveModules.Add(handler.ProviderType, handler);
        }

        WarnIfInactive("Banner", settings.BannerType);
        WarnIfInactive("Interstitial", settings.InterstitialType);
        WarnIfInactive("Rewarded Video", settings.RewardedVideoType);
    }

    static AdProviderHandler[] AD_PROVIDERS() => [new AdDummyHandler(), new AdNetworkHandler()];

    static void WarnIfInactive(string adType, AdProvider provider)
    {
        if (provider != AdProvider.Disable && !IsModuleActive(provider))
            VerboseLog.Warning($"[AdsManager]: {adType} type ({provider}) is selected, but isn't active!");
    }

    static void StartLoadingTasks(MonetizationSettings monetizationSettings, AdsSettings settings)
    {
        if (settings.IsConsentEnabled)
            loadingTasks.Enqueue(new ConsentLoadingTask(monetizationSettings));
        if (settings.IsIDFAEnabled)
            loadingTasks.Enqueue(new IDFALoadingTask(monetizationSettings));

        if (!TryHandOverNextTask())
            InitializeModules(settings.LoadAdsOnStart);
    }

    static bool TryHandOverNextTask()
    {
        if (!loadingTasks.TryDequeue(out var task))
            return false;

        // Subscribed before the hand-over, so that a completion during AddTask is not missed.
        task.OnTaskCompleted += LoadingTaskCompleted;
        GameLoading.AddTask(task);
        return true;
    }

    static void LoadingTaskCompleted(CompleteStatus status)
    {
        // After a failure the remaining tasks stay queued and no handler starts. With consent and
        // tracking both enabled, a failed consent means that the tracking task is not handed over.
        if (status != CompleteStatus.Failed && !TryHandOverNextTask())
            CallEventInMainThread(() => InitializeModules(Settings is { LoadAdsOnStart: true }));
    }

    /// <summary>Starts the handlers from an index on, each when the one before it has answered.</summary>
    static void InitializeModules(bool loadAds, int index = 0)
    {
        if (index == advertisingActiveModules.Count)
        {
            if (loadAds)
                TryToLoadFirstAds();
            return;
        }

        var (provider, handler) = advertisingActiveModules.GetAt(index);
        Log.Info($"[AdsManager]: {provider} is trying to initialize!");
        handler.InitAsync(hasStarted =>
        {
            if (hasStarted)
                VerboseLog.Info($"[AdsManager]: {provider} initialized successfully.");
            else
                Log.Error($"[AdsManager]: {provider} failed to initialize.");
            // A failed start does not stop the chain; LoadFirstAds is what checks that the
            // selected providers are up.
            InitializeModules(loadAds, index + 1);
        });
    }

    static IEnumerable<Wait> WaitForProviders()
    {
        // Waits 1, 1, 2, 3 and so on up to 30 seconds, which makes 31 tries over 466 seconds
        // before it gives up.
        for (var attempt = 0; attempt <= INIT_ATTEMPTS_AMOUNT; attempt++)
        {
            yield return Wait.Seconds(Math.Max(1, attempt));
            if (!LoadFirstAds())
                continue;

            VerboseLog.Info("[AdsManager]: First ads have loaded!");
            yield break;
        }
    }

    static bool LoadFirstAds()
    {
        // True after an earlier load, which ends the polling; false without settings, which keeps
        // it going.
        if (Settings is not { } settings || isFirstAdLoaded)
            return isFirstAdLoaded;

        // Disabled types are left out, so they cannot hold the others back. If every type is
        // disabled, All is true for the empty list and the load counts as done.
        var selected = Enum.GetValues<AdType>().Select(settings.ProviderOf).Where(provider => provider != AdProvider.Disable);
        if (!selected.All(IsModuleInititalized))
            return false;

        RequestRewardBasedVideo();
        RequestInterstitial();
        ShowBanner();
        return isFirstAdLoaded = true;
    }
}
