/*
 * Loads and shows the network's rewarded video and tells the game whether the reward was earned.
 * The reward and the close arrive as separate callbacks, and wasRewardEarned links them: an earned
 * reward answers true and requests the next video, and the close that follows then only reports
 * itself. A close without a reward answers false and makes the request instead.
 */
using Tessmoor.Ads;

namespace Tessmoor;

// The rewarded video.
public sealed partial class AdNetworkHandler
{
    IFullScreenAd? rewardBasedVideo;
    /// <summary>
    /// Belongs to the current showing: cleared on Opened, set by OnRewardEarned and read on close.
    /// </summary>
    bool wasRewardEarned;

    public override bool IsRewardedVideoLoaded() => rewardBasedVideo is { CanShow: true };

    public override void ShowRewardedVideo(AdvertisementCallback? callback) =>
        rewardBasedVideo?.Show(rewardEarned: () => AdsManager.CallEventInMainThread(OnRewardEarned));

    public override void RequestRewardedVideo() =>
        Load(FullScreenFormat.Rewarded, Container.AndroidRewardedVideoID, OnRewardedVideoLoaded, RetryRewardedVideo);

    /// <summary>
    /// Serves failed loads and failed openings alike. As a successful load sets the counter to 1, a
    /// failure to open right after it waits 2^2 = 4 seconds.
    /// </summary>
    void RetryRewardedVideo(string? error) =>
        HandleAdLoadFailure(AdType.RewardedVideo, error, ref rewardedRetryAttempt, RequestRewardedVideo);

    void OnRewardedVideoLoaded(IFullScreenAd ad)
    {
        rewardBasedVideo = ad;
        rewardedRetryAttempt = RETRY_ATTEMPT_DEFAULT_VALUE;
        Follow(ad, OnRewardedVideoEvent);
        AdsManager.OnProviderAdLoaded(ProviderType, AdType.RewardedVideo);
    }

    void OnRewardEarned()
    {
        wasRewardEarned = true;
        // The display is reported with the reward, not on Opened, so a video closed early reports
        // only its close.
        AdsManager.OnProviderAdDisplayed(ProviderType, AdType.RewardedVideo);
        AdsManager.ExecuteRewardVideoCallback(true);
        VerboseLog.Info("[AdsManager]: Rewarded video completed");
        RequestRewardedVideo();
    }

    void OnRewardedVideoClosed()
    {
        AdsManager.OnProviderAdClosed(ProviderType, AdType.RewardedVideo);
        // OnRewardEarned has already answered and requested the next video; going on would also
        // answer false and load twice.
        if (wasRewardEarned)
            return;

        AdsManager.ExecuteRewardVideoCallback(false);
        RequestRewardedVideo();
    }

    void OnRewardedVideoEvent(AdEvent report)
    {
        switch (report.Kind)
        {
            case AdEventKind.Opened:
                appOpenAdCanShow = wasRewardEarned = false;
                VerboseLog.Info("[AdsManager]: Rewarded video opened");
                break;
            case AdEventKind.Closed:
                appOpenAdCanShow = false;
                VerboseLog.Info("[AdsManager]: Rewarded video closed");
                OnRewardedVideoClosed();
                break;
            case AdEventKind.OpenFailed:
                AdsManager.ExecuteRewardVideoCallback(false);
                RetryRewardedVideo(report.Error);
                break;
            case AdEventKind.Clicked:
                VerboseLog.Info("[AdsManager]: Rewarded video clicked");
                break;
        }
    }
}
