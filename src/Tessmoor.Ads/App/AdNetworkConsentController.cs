/*
 * Asks for the player's consent through the current network and mirrors the result in the privacy
 * button and the error pop-up. GatherConsent first updates the consent state and then, if still
 * needed, shows the form. Both this and the privacy form end in Complete, which refreshes the
 * button, calls back and reports an error. The answer itself is held by the network's consent
 * object, so nothing here needs saving.
 */
namespace Tessmoor.Ads;

/// <summary>The app's consent step. Its button and pop-up are optional, and may go with the scene that they stand in.</summary>
public sealed class AdNetworkConsentController : Component
{
    public static bool CanRequestAds => Consent.CanRequestAds;

    public Button? PrivacyButton { get; init; }
    public Node? ErrorPopup { get; init; }
    public Label? ErrorText { get; init; }

    static IAdConsent Consent => AdNetworks.Current.Consent;

    /// <param name="onComplete">Gets the error's text, or null when all went well.</param>
    public void GatherConsent(Action<string?>? onComplete)
    {
        Log.Info("Gathering consent.");
        var request = new ConsentRequest(IsUnderAge: false, new(DebugGeography.Disabled, AdNetworkController.TestDeviceIds));
        Consent.Update(request, updateError =>
        {
            // An error ends the step here, as does an update after which ads may be requested.
            // Only a clean update without that permission leads on to the form.
            if (updateError is not null || CanRequestAds)
            {
                Complete(onComplete, updateError);
                return;
            }

            UpdatePrivacyButton();
            Consent.ShowFormIfRequired(showError => Complete(onComplete, showError));
        });
    }

    public void ShowPrivacyOptionsForm(Action<string?>? onComplete)
    {
        Log.Info("Showing privacy options form.");
        Consent.ShowPrivacyOptions(error => Complete(onComplete, error));
    }

    public void ResetConsentInformation()
    {
        Consent.Reset();
        UpdatePrivacyButton();
    }

    protected override void OnStart() => ErrorPopup?.SetActive(false);

    void Complete(Action<string?>? onComplete, string? error)
    {
        UpdatePrivacyButton();
        onComplete?.Invoke(error);
        UpdateErrorPopup(error);
    }

    void UpdatePrivacyButton() => AllowPrivacyButton(Consent.PrivacyOptions == ConsentRequirementStatus.Required);

    void UpdateErrorPopup(string? message)
    {
        if (string.IsNullOrEmpty(message))
            return;

        ErrorText?.Text = message;
        if (ErrorPopup.Exists())
            ErrorPopup.SetActive(true);
        // Overrides the refresh at the start of Complete, so after an error the button works even
        // where privacy options are not required.
        AllowPrivacyButton(true);
    }

    void AllowPrivacyButton(bool interactable)
    {
        if (PrivacyButton.Exists())
            PrivacyButton.Interactable = interactable;
    }
}
