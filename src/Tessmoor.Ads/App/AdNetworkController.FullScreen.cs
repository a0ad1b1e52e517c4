namespace Tessmoor.Ads;

// The interstitial, the rewarded ad and the app-open ad.
public sealed partial class AdNetworkController
{
    const float AppOpenCooldown = 1;

    readonly AdSlot _interstitialAd = new(FullScreenFormat.Interstitial, "Interstitial ad",
        "Unexpected error: Interstitial load event fired with null ad and null error.");

    readonly AdSlot _rewardedAd = new(FullScreenFormat.Rewarded, "Rewarded ad",
        "Unexpected error: Rewarded load event fired with null ad and null error.");

    readonly AdSlot _appOpenAd = new(FullScreenFormat.AppOpen, "App open ad",
        "Unexpected error: App open ad load event fired with  null ad and null error.", resultTag: "[Dorran]:");

    readonly TimeSpan _timeout = TimeSpan.FromHours(4);
    DateTime _expireTime;
    bool _canShowAppOpenAd = true;
    bool _canShowAppOpenAdOnColdStart = true;
    bool _firstTimeAppOpen = true;
    Action? _onCompleteCallback;

    /// <summary>Every return to the window after the first shows an app-open ad.</summary>
    public bool ShowsAppOpenAdOnReturn { get; set; }

    /// <param name="callback">Runs when the ad closes, and never when none is shown.</param>
    public void ShowInterstitialAd(Action? callback = null)
    {
        if (AreAdsRemoved || !_interstitialAd.TryShow())
            return;

        _onCompleteCallback = callback;
        _canShowAppOpenAd = false;
    }

    /// <param name="callback">Runs only when the reward is earned.</param>
    public void ShowRewardAd(Action? callback)
    {
        if (_rewardedAd.TryShow(callback))
            _canShowAppOpenAd = false;
    }

    void LoadInterstitialAd()
    {
        if (!AreAdsRemoved)
            _interstitialAd.Load(Unit(InterstitialAdId, TestAdUnits.Interstitial), OnInterstitialClosed,
                openFailed: OnFullScreenAdOpenFailed);
    }

    // A fault in the callback must not cost the run its interstitials.
    void OnInterstitialClosed()
    {
        try
        {
            _onCompleteCallback?.Invoke();
        }
        finally
        {
            StartRoutine(CanShowAppOpenAd());
            LoadInterstitialAd();
        }
    }

    void LoadRewardAd() =>
        _rewardedAd.Load(Unit(RewardedVideoAdId, TestAdUnits.Rewarded), OnRewardAdClosed, openFailed: OnFullScreenAdOpenFailed);

    // The show closed the app-open cooldown; with no close to come, only this can reopen it.
    void OnFullScreenAdOpenFailed() => StartRoutine(CanShowAppOpenAd());

    void OnRewardAdClosed()
    {
        StartRoutine(CanShowAppOpenAd());
        LoadRewardAd();
    }

    void LoadAppOpenAd()
    {
        if (!AreAdsRemoved)
            _appOpenAd.Load(Unit(AppOpenAdId, TestAdUnits.AppOpen), OnAppOpenAdClosed, OnAppOpenAdLoaded);
    }

    void OnAppOpenAdLoaded()
    {
        _expireTime = Clock.Now + _timeout;
        if (!_canShowAppOpenAdOnColdStart || AdsController.Instance?.IsSceneSwitched() != false)
            return;

        _canShowAppOpenAdOnColdStart = false;
        ShowAppOpenAd();
    }

    void OnAppOpenAdClosed()
    {
        LoadAppOpenAd();
        AdsController.Instance?.LoadSceneOnAppOpenAdClose();
    }

    void ShowAppOpenAd()
    {
        if (!AreAdsRemoved && _canShowAppOpenAd)
            _appOpenAd.TryShow(isFresh: Clock.Now < _expireTime);
    }

    IEnumerable<Wait> CanShowAppOpenAd()
    {
        yield return Wait.Seconds(AppOpenCooldown);
        _canShowAppOpenAd = true;
    }

    void OnAppStateChanged(AppPresence state)
    {
        if (AreAdsRemoved)
            return;

        Log.Info($"App State changed to : {state}");

        // Until the start, this may be another thread.
        if (state != AppPresence.Foreground || !ShowsAppOpenAdOnReturn || _isInitialized != true)
            return;

        if (!_firstTimeAppOpen)
            ShowAppOpenAd();
        _firstTimeAppOpen = false;
    }
}
