namespace Tessmoor;

/// <summary>One provider of ads. It reports back through <see cref="AdsManager"/>, on the main thread.</summary>
public abstract class AdProviderHandler(AdProvider providerType)
{
    protected const int RETRY_ATTEMPT_DEFAULT_VALUE = 1;
    protected const int MAX_RETRY_ATTEMPTS = 5;

    protected int interstitialRetryAttempt = RETRY_ATTEMPT_DEFAULT_VALUE;
    protected int rewardedRetryAttempt = RETRY_ATTEMPT_DEFAULT_VALUE;

    /// <param name="result">The interstitial was shown and closed, or the video's reward was earned.</param>
    public delegate void AdvertisementCallback(bool result);

    public AdProvider ProviderType => providerType;
    public bool IsInitialized { get; private set; }

    protected MonetizationSettings? MonetizationSettings { get; private set; }

    protected AdsSettings AdsSettings =>
        MonetizationSettings?.AdsSettings ?? throw new InvalidOperationException($"The {providerType} provider has no settings.");

    public void LinkSettings(MonetizationSettings? monetizationSettings) => MonetizationSettings = monetizationSettings;

    /// <summary>Starts the provider unless it has started, and answers, now or later, whether it runs.</summary>
    public void InitAsync(SimpleBoolCallback done)
    {
        if (IsInitialized)
        {
            done(true);
            return;
        }

        InitProviderAsync(hasStarted =>
        {
            if (hasStarted)
            {
                IsInitialized = true;
                AdsManager.OnProviderInitialized(providerType);
                VerboseLog.Info($"[AdsManager]: {providerType} is initialized!");
            }

            done(hasStarted);
        });
    }

    public abstract void ShowBanner();
    public abstract void HideBanner();
    public abstract void DestroyBanner();
    public abstract void RequestInterstitial();
    public abstract void ShowInterstitial(AdvertisementCallback? callback);
    public abstract bool IsInterstitialLoaded();
    public abstract void RequestRewardedVideo();
    public abstract void ShowRewardedVideo(AdvertisementCallback? callback);
    public abstract bool IsRewardedVideoLoaded();

    /// <summary>Answers on the main thread. A callback, not a task: the game's thread has no context to resume one on.</summary>
    protected abstract void InitProviderAsync(SimpleBoolCallback done);

    /// <summary>Tries again after 4, 8, 16 and 32 seconds of real time, and then gives up.</summary>
    protected static void HandleAdLoadFailure(
        AdType adType, string? errorMessage, ref int retryAttempt, SimpleCallback retryAction)
    {
        VerboseLog.Error($"[AdsManager]: {adType} failed to load with error: {errorMessage}");
        if (++retryAttempt <= MAX_RETRY_ATTEMPTS)
            Tween.DelayedCall(MathF.Pow(2, retryAttempt), retryAction, unscaledTime: true);
        else
            Log.Error($"[AdsManager]: {adType} failed after {MAX_RETRY_ATTEMPTS} retries.");
    }
}
