using AdvertisementCallback = Tessmoor.AdProviderHandler.AdvertisementCallback;

namespace Tessmoor;

// Interstitials and rewarded videos.
public static partial class AdsManager
{
    /// <summary>The game time after which an interstitial may show.</summary>
    static double lastInterstitialTime;

    static AdvertisementCallback? interstitalCallback;
    static AdvertisementCallback? rewardedVideoCallback;
    static bool waitingForRewardVideoCallback;
    static TweenCase? delayTweenCase;

    /// <summary>Any of these can refuse an interstitial that does not ignore its conditions.</summary>
    public static event AdsBoolCallback? InterstitialConditions;

    public static bool IsInterstitialLoaded() => ForcedHandlerOf(AdType.Interstitial)?.IsInterstitialLoaded() == true;

    public static bool IsRewardBasedVideoLoaded() => HandlerOf(AdType.RewardedVideo)?.IsRewardedVideoLoaded() == true;

    public static void RequestInterstitial()
    {
        if (ForcedHandlerOf(AdType.Interstitial) is { } handler && !handler.IsInterstitialLoaded())
            handler.RequestInterstitial();
    }

    public static void RequestRewardBasedVideo()
    {
        if (HandlerOf(AdType.RewardedVideo) is { } handler && !handler.IsRewardedVideoLoaded())
            handler.RequestRewardedVideo();
    }

    /// <param name="callback">Gets true when the ad has closed, and false when it was refused or failed.</param>
    /// <param name="ignoreConditions">Pass over the spacing and <see cref="InterstitialConditions"/>.</param>
    public static void ShowInterstitial(AdvertisementCallback? callback = null, bool ignoreConditions = false)
    {
        interstitalCallback = callback;
        if (ForcedHandlerOf(AdType.Interstitial) is { } handler
            && (ignoreConditions || (IsInterstitialDue() && AreInterstitialConditionsMet()))
            && handler.IsInterstitialLoaded())
            ShowAfterLoadingPanel(() => handler.ShowInterstitial(callback));
        else
            ExecuteInterstitialCallback(false);
    }

    /// <param name="callback">Is answered once: true when the reward was earned.</param>
    /// <param name="showErrorMessage">Tell the player when no video is ready.</param>
    public static void ShowRewardBasedVideo(AdvertisementCallback? callback, bool showErrorMessage = true)
    {
        rewardedVideoCallback = callback;
        waitingForRewardVideoCallback = true;
        if (HandlerOf(AdType.RewardedVideo) is { } handler && handler.IsRewardedVideoLoaded())
        {
            ShowAfterLoadingPanel(() => handler.ShowRewardedVideo(callback));
            return;
        }

        ExecuteRewardVideoCallback(false);
        if (showErrorMessage && Monetization.IsActive && isModuleInitialized)
            SystemMessage.ShowMessage("Network error. Please try again later");
    }

    public static void SetInterstitialDelayTime(float seconds) => lastInterstitialTime = Clock.Time + seconds;

    public static void ResetInterstitialDelayTime() => SetInterstitialDelayTime(Settings?.InterstitialShowingDelay ?? 0);

    /// <summary>The answer goes to the request that is current now, not to whichever is current when the queue runs.</summary>
    public static void ExecuteInterstitialCallback(bool result)
    {
        if (interstitalCallback is { } callback)
            CallEventInMainThread(() => callback(result));
    }

    /// <summary>Only the first result of a request is delivered.</summary>
    public static void ExecuteRewardVideoCallback(bool result)
    {
        if (rewardedVideoCallback is not { } callback || !waitingForRewardVideoCallback)
            return;

        CallEventInMainThread(() => callback(result));
        waitingForRewardVideoCallback = false;
        VerboseLog.Info($"[AdsManager]: Reward received: {result}");
    }

    static bool IsInterstitialDue()
    {
        VerboseLog.Info($"[AdsManager]: Interstitial Time: {lastInterstitialTime}; Time: {Clock.Time}");
        return Clock.Time > lastInterstitialTime;
    }

    static bool AreInterstitialConditionsMet()
    {
        if (InterstitialConditions is null)
            return true;

        var areMet = InterstitialConditions.GetInvocationList().Cast<AdsBoolCallback>().All(condition => condition());
        VerboseLog.Info($"[AdsManager]: Extra condition interstitial state: {areMet}");
        return areMet;
    }

    static void ShowAfterLoadingPanel(SimpleCallback show)
    {
        delayTweenCase.KillActive();
        if (Settings is not { LoadingAdDuration: > 0 } settings)
        {
            show();
            return;
        }

        SystemMessage.ShowLoadingPanel();
        SystemMessage.ChangeLoadingMessage(settings.LoadingMessage);
        delayTweenCase = Tween.DelayedCall(settings.LoadingAdDuration, show + SystemMessage.HideLoadingPanel);
    }
}
