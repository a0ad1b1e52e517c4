/*
 * Decides whether the player must be asked about ads, shows the form and remembers the answer. The
 * state combines the stored answer with a requirement that Update sets for this run only. Both
 * forms go through Ask, which collects the callers, and end in CloseForm, which answers them all
 * and frees the stage.
 */
namespace Tessmoor.Ads;

/// <summary>Asks whether ads may be chosen by the game that is being played. Either answer lets ads be requested.</summary>
sealed class LocalConsent(LocalAdNetwork network) : IAdConsent
{
    const string AnswerKey = "TailoredAds";

    /// <summary>Everyone who waits for the one form that is open.</summary>
    readonly List<Action<string?>> askers = [];

    ConsentRequirementStatus requirement;

    public bool CanRequestAds => State is ConsentState.Answered or ConsentState.NotNeeded;
    public ConsentRequirementStatus PrivacyOptions => requirement;

    /// <summary>
    /// A stored answer outranks the requirement, so a later run is Answered even before its first
    /// Update.
    /// </summary>
    public ConsentState State => Preferences.HasKey(AnswerKey) ? ConsentState.Answered : requirement switch
    {
        ConsentRequirementStatus.Required => ConsentState.Awaited,
        ConsentRequirementStatus.NotRequired => ConsentState.NotNeeded,
        _ => ConsentState.Unknown,
    };

    public bool AllowsTailoring => Preferences.GetInt(AnswerKey) > 0;

    /// <summary>A form was shown in this run.</summary>
    public bool WasAsked { get; private set; }

    public ConsentRequest? LastRequest { get; private set; }

    /// <summary>
    /// The requirement changes only when the answer is due, and a failed update leaves it as it
    /// was. An under-age request yields NotRequired, hence NotNeeded if no answer is stored.
    /// </summary>
    public void Update(ConsentRequest request, Action<string?> done)
    {
        LastRequest = request;
        network.Courier.After(network.Settings.AnswerSeconds, () =>
        {
            var error = network.ErrorOf(AdFaults.ConsentUpdate, "Your privacy choice could not be checked.");
            var isExempt = request.IsUnderAge || request.Debug?.Geography == DebugGeography.NotEEA;
            if (error is null)
                requirement = isExempt ? ConsentRequirementStatus.NotRequired : ConsentRequirementStatus.Required;
            done(error);
        });
    }

    public void ShowFormIfRequired(Action<string?> done)
    {
        if (State == ConsentState.Awaited)
            Ask(AdFaults.ConsentForm, done, screen =>
            {
                Log.Info("The consent form is shown.");
                FormLayout.BuildConsent(screen, Answer);
            });
        else
            Reply(done, null);
    }

    /// <summary>
    /// Opens whatever the state is. The form receives null while there is no stored answer, and
    /// closing it without choosing stores nothing.
    /// </summary>
    public void ShowPrivacyOptions(Action<string?> done) => Ask(AdFaults.PrivacyForm, done, screen =>
        FormLayout.BuildPrivacyOptions(screen, State == ConsentState.Answered ? AllowsTailoring : null, Answer, CloseForm));

    public void Reset()
    {
        Preferences.DeleteKey(AnswerKey);
        requirement = ConsentRequirementStatus.Unknown;
    }

    void Ask(AdFaults step, Action<string?> done, Action<RectNode> layout)
    {
        if (network.ErrorOf(step, "The privacy form could not be shown.") is { } error)
        {
            Reply(done, error);
            return;
        }

        WasAsked = true;
        askers.Add(done);
        // Only the first caller brings up a form. A second one, arriving while it is open or
        // queued, just joins the list, and its own layout is not used.
        if (askers.Count == 1)
            network.Stage.PresentInTurn(layout);
    }

    void Answer(bool allowsTailoring)
    {
        // Stored before the form closes, so that callers already find the new state when they hear
        // back.
        Preferences.SetInt(AnswerKey, allowsTailoring ? 1 : 0);
        CloseForm();
    }

    void CloseForm()
    {
        askers.ForEach(done => Reply(done, null));
        askers.Clear();
        network.Stage.Dismiss();
    }

    /// <summary>
    /// Uses After rather than Raise, because consent answers belong on the main thread whatever the
    /// network's options say.
    /// </summary>
    void Reply(Action<string?> done, string? error) => network.Courier.After(0, () => done(error));
}
