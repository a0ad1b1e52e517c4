namespace Tessmoor.Ads;

/// <summary>
/// Starts the ad network behind the consent step and owns the app's five ad formats. While ads are removed, only the
/// rewarded ad is left. A failed load is not tried again.
/// </summary>
[StaticUnload]
public sealed partial class AdNetworkController : Component
{
    /// <summary>Null before the start, false during it and true after it.</summary>
    static bool? _isInitialized;

    public static IReadOnlyList<string> TestDeviceIds { get; } = ["SIMULATOR", "7E55A00B5EEDC0DE0F7113C0FFEE2026"];

    public required string BannerAdId { get; init; }
    public required string InterstitialAdId { get; init; }
    public required string RewardedVideoAdId { get; init; }
    public required string RectBannerAdId { get; init; }
    public required string AppOpenAdId { get; init; }
    public required AdNetworkConsentController ConsentController { get; init; }

    /// <summary>Every load uses the network's test unit in place of the configured one.</summary>
    public bool EnableTestAds { get; set; }

    static IAdNetwork Network => AdNetworks.Current;
    static bool AreAdsRemoved => AdsController.Instance?.IsAdsRemoved() == true;

    public static void UnloadStatic() => _isInitialized = null;

    public void Initialize()
    {
        Network.Options.PausesAppInBackground = true;
        Network.Options.RaisesEventsOnMainThread = true;
        Network.Options.TestDeviceIds = TestDeviceIds;

        // An answer from an earlier run lets the start overtake the consent update.
        if (AdNetworkConsentController.CanRequestAds)
            InitializeAdNetwork();
        InitializeAdNetworkConsent();
    }

    public void OpenAdInspector()
    {
        Log.Info("Opening ad Inspector.");
        Network.OpenInspector(error =>
            LogOutcome(error, "Ad Inspector failed to open with error: ", "Ad Inspector opened successfully."));
    }

    public void OpenPrivacyOptions() => ConsentController.ShowPrivacyOptionsForm(error =>
        LogOutcome(error, "Failed to show consent privacy form with error: ", "Privacy form opened successfully."));

    protected override void OnCreate() => Network.AppStateChanged += OnAppStateChanged;

    protected override void OnDestroy() => Network.AppStateChanged -= OnAppStateChanged;

    static void LogOutcome(string? error, string failure, string success)
    {
        if (error is null)
            Log.Info(success);
        else
            Log.Error(failure + error);
    }

    void InitializeAdNetworkConsent()
    {
        Log.Info("Ad network gathering consent.");
        ConsentController.GatherConsent(error =>
        {
            LogOutcome(error, "Failed to gather consent with error: ", $"Ad network consent updated: {Network.Consent.State}");
            if (AdNetworkConsentController.CanRequestAds)
                InitializeAdNetwork();
        });
    }

    void InitializeAdNetwork()
    {
        if (_isInitialized.HasValue)
            return;

        _isInitialized = false;
        Log.Info("[Dorran]: Ad network initializing.");
        Network.Start(OnNetworkStarted);
    }

    void OnNetworkStarted(IReadOnlyList<AdSource>? sources)
    {
        if (sources is null)
        {
            Log.Error("Ad network initialization failed.");
            _isInitialized = null;
            return;
        }

        foreach (var source in sources)
            Log.Info($"Adapter {source.Name} is {source.State}");
        Log.Info("[Dorran]: Ad network initialization complete.");
        _isInitialized = true;

        LoadRewardAd();
        LoadInterstitialAd();
        LoadAppOpenAd();
        LoadRectBanner();
    }

    string Unit(string configured, string test) => EnableTestAds ? test : configured;
}
