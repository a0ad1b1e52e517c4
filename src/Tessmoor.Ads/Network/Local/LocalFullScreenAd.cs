/*
 * Runs one showing of a loaded ad, from the check for obstacles to the report of its close. Show
 * reserves the stage at once, then reveals the ad immediately or after the lead-in set for its
 * unit. The view's Closed event leads to Close, which frees the stage and queues the last
 * callbacks.
 */
namespace Tessmoor.Ads;

/// <summary>A full-screen ad of the local network. One that fails to open is not used up.</summary>
sealed class LocalFullScreenAd(LocalAdNetwork network, FullScreenFormat format, string unitId)
    : LocalAd(network, unitId), IFullScreenAd
{
    bool wasShown;

    public bool CanShow => !wasShown && !IsDestroyed;

    string? Obstacle =>
        !CanShow ? "The ad has been used up."
        : Network.Stage.Showing is not null ? "Another ad or form is on the screen."
        : Network.ErrorOf(AdFaults.Show, "The ad could not be shown.");

    public void Show(Action? rewardEarned = null)
    {
        if (Obstacle is { } error)
        {
            Report(AdEventKind.OpenFailed, error);
            return;
        }

        wasShown = true;
        Report(AdEventKind.Opened);
        // Reserving before the lead-in makes the stage count as occupied, so another ad's Show
        // fails during the wait.
        Network.Stage.Reserve(format);
        if (Network.Settings.LeadInSeconds.TryGetValue(UnitId, out var seconds))
            Network.Courier.After(seconds, Reveal);
        else
            Reveal();

        void Reveal() => Network.Stage.Reveal(screen => Build(screen, rewardEarned));
    }

    void Build(RectNode screen, Action? rewardEarned)
    {
        // Null tells the layout that there is no reward to wait for.
        var rewardSeconds = format == FullScreenFormat.Rewarded ? Network.Settings.RewardSeconds : (float?)null;
        var view = AdScreenLayout.Build(screen, Network.NextCampaign(), rewardSeconds);
        view.Closed += () => Close(view.IsRewardEarned ? rewardEarned : null);
        ReportImpression(screen);
    }

    // The reward waits for the close, so that the player sees and hears it arrive.
    void Close(Action? rewardEarned)
    {
        // The courier keeps the order of calls queued together, so the reward reaches the game
        // before Closed.
        Network.Stage.Dismiss();
        if (rewardEarned is not null)
            Network.Courier.Raise(rewardEarned);
        Report(AdEventKind.Closed);
    }
}
