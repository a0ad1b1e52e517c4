/*
 * Answers questions about consent by asking the current ad network, but only while the consent
 * step is enabled in the settings. ConsentIfEnabled is the gate, and its callers turn a null into
 * false, Unknown or no action. Tracking questions get fixed answers.
 */
using Tessmoor.Ads;

namespace Tessmoor;

public enum AuthorizationTrackingStatus { NOT_DETERMINED, RESTRICTED, DENIED, AUTHORIZED }

// Questions about consent and tracking.
public static partial class AdsManager
{
    /// <summary>
    /// False also when the step is disabled, not just when consent is missing.
    /// </summary>
    public static bool CanRequestAds() => ConsentIfEnabled()?.CanRequestAds == true;

    public static ConsentRequirementStatus GetConsentStatus() =>
        ConsentIfEnabled()?.PrivacyOptions ?? ConsentRequirementStatus.Unknown;

    public static void ResetConsentState() => ConsentIfEnabled()?.Reset();

    /// <summary>This platform has no tracking prompt.</summary>
    public static AuthorizationTrackingStatus GetIDFAStatus() => AuthorizationTrackingStatus.NOT_DETERMINED;

    public static bool IsIDFADetermined() => true;

    static IAdConsent? ConsentIfEnabled()
    {
        if (Settings is { IsConsentEnabled: true })
            return AdNetworks.Current.Consent;

        VerboseLog.Warning("[AdsManager]: The consent step is disabled in the monetization settings!");
        return null;
    }
}
