/*
 * Provides two loading steps that AdsManager queues before it starts the ad providers. The consent
 * task runs an update, then shows a form if one is required, and its callbacks turn the outcome
 * into a completion status. That status decides what follows: Completed and Skipped let AdsManager
 * go on, while Failed ends its chain, so no provider is started.
 */
using Tessmoor.Ads;

namespace Tessmoor;

/// <summary>Holds the loading screen until the player's consent is known. Without consent it fails.</summary>
public sealed class ConsentLoadingTask(MonetizationSettings settings) : LoadingTask
{
    static IAdConsent Consent => AdNetworks.Current.Consent;

    protected override void OnTaskActivated()
    {
        if (settings.AdsSettings is not { IsConsentEnabled: true } ads)
        {
            VerboseLog.Info("[AdsManager]: The consent step is disabled, so its task is skipped.");
            CompleteTask(CompleteStatus.Skipped);
            return;
        }

        // An earlier answer ends the wait at once; the update still runs, in the background.
        if (Consent.CanRequestAds)
        {
            VerboseLog.Info("[AdsManager]: Consent is already complete. Ads can be loaded.");
            CompleteTask(CompleteStatus.Completed);
        }

        // Null outside debug mode, so the request then carries no debug geography or test devices.
        var debug = ads.ConsentDebugMode ? new ConsentRehearsal(ads.ConsentDebugGeography, settings.TestDevices) : null;
        Consent.Update(new ConsentRequest(ads.ConsentTagForUnderAgeOfConsent, debug), OnUpdated);
    }

    void OnUpdated(string? error)
    {
        // No error only means that the update went through; a form may still be due, and
        // OnFormDone settles the result.
        if (error is null)
            Consent.ShowFormIfRequired(OnFormDone);
        else
            Fail($"[AdsManager]: Failed to gather consent: {error}");
    }

    void OnFormDone(string? error)
    {
        if (error is not null)
        {
            Fail($"[AdsManager]: Failed to show consent: {error}");
            return;
        }

        // The form can end without an error and still leave ads disallowed, so the answer is read
        // again.
        if (Consent.CanRequestAds)
            VerboseLog.Info("[AdsManager]: Consent is complete. Ads can be loaded.");
        CompleteTask(Consent.CanRequestAds ? CompleteStatus.Completed : CompleteStatus.Failed);
    }

    void Fail(string message)
    {
        Log.Error(message);
        CompleteTask(CompleteStatus.Failed);
    }
}

/// <summary>The tracking prompt, which this platform does not have.</summary>
public sealed class IDFALoadingTask(MonetizationSettings settings) : LoadingTask
{
    protected override void OnTaskActivated() =>
        CompleteTask(settings.AdsSettings is null ? CompleteStatus.Failed : CompleteStatus.Skipped);
}
