/*
 * Fills a given screen with one of three forms: the first consent question, the privacy options or
 * the ad inspector. The forms keep no state and do not remove themselves; a click only runs the
 * caller's answer or close action, and the caller must take the screen down. Both consent forms
 * get their wording and their two buttons from AddQuestion, so they ask the same thing.
 */
using Tessmoor.Look;

namespace Tessmoor.Ads;

/// <summary>The local network's two consent forms and its inspector.</summary>
static class FormLayout
{
    const float Width = 1000;
    const string Promise = "Our only ads are for our own games.\nNo data ever leaves this machine.";
    const string Question = "May we choose them by the game you are playing?";

    /// <summary>The first thing that a player sees, so it keeps to the foot of the screen and leaves the title in view.</summary>
    public static void BuildConsent(RectNode screen, Action<bool> answer)
    {
        var form = PopUpFrame.Add(screen, "Welcome!", width: Width);
        AddQuestion(form, "You can change this in the menu's settings.", answer);
        form.Panel.At(Anchor.Bottom, 0, 420);
        // Without the shade the title stays bright, and without the close button the form can be
        // left only by answering.
        form.Shade.Node.SetActive(false);
        form.CloseButton.Node.SetActive(false);
    }

    public static void BuildPrivacyOptions(RectNode screen, bool? answerSoFar, Action<bool> answer, Action close)
    {
        // Null means that no answer was given, which must not read as a no.
        var note = answerSoFar is { } isYes ? $"Your answer so far is {(isYes ? "yes" : "no")}." : "You have not answered yet.";
        var form = PopUpFrame.Add(screen, "Privacy", width: Width);
        form.Body.AddImage("ads/privacy");
        AddQuestion(form, note, answer);
        // Closing reports no answer, so the form itself leaves the earlier one alone.
        form.CloseButton.Clicked += close;
    }

    public static void BuildInspector(RectNode screen, LocalAdNetwork network, Action close)
    {
        var form = PopUpFrame.Add(screen, "Ad inspector");
        form.Body.AddLabel($"Network: {(network.IsStarted ? "started" : "not started")}", TextStyles.Body);
        form.Body.AddLabel($"Consent: {network.Consent.State}", TextStyles.Body);

        var requests = form.Body.AddWell();
        requests.AddLabel($"Requests: {network.Orders.Count}", TextStyles.Body);
        // Groups the requests by ad unit: for A, B, A the total above is 3 and the rows are A × 2
        // and B × 1. The figures are read once, so later requests do not show in an open form.
        foreach (var (unit, count) in network.Orders.CountBy(unit => unit))
            requests.AddLabel($"{unit} × {count}", TextStyles.Caption);

        form.CloseButton.Clicked += close;
    }

    static void AddQuestion(PopUpFrame form, string footnote, Action<bool> answer)
    {
        form.Body.AddLabel(Promise, TextStyles.Body);
        form.Body.AddWell().AddLabel(Question, TextStyles.Body);
        // The two buttons take 820 of the form's width of 1000, which leaves room for the gap and
        // the edges.
        var answers = form.Footer.AddRow(height: 150);
        answers.AddButton("No, thanks", ButtonStyles.Neutral, width: 410).Clicked += () => answer(false);
        answers.AddButton("Yes, please", ButtonStyles.Primary, width: 410).Clicked += () => answer(true);
        form.Footer.AddLabel(footnote, TextStyles.Caption);
    }
}
