using Tessmoor.Look;

namespace Tessmoor.Ads;

/// <summary>The local network's two consent forms and its inspector.</summary>
static class FormLayout
{
    const string Promise = "Our only ads are for Tessmoor's own games. No data ever leaves this machine.";
    const string Question = "May we choose them by the game you are playing?";

    public static void BuildConsent(RectNode screen, Action<bool> answer)
    {
        var form = AddQuestion(screen, "Welcome!", "You can change this in the menu's settings.", answer);
        form.CloseButton.Node.SetActive(false);
    }

    public static void BuildPrivacyOptions(RectNode screen, bool? answerSoFar, Action<bool> answer, Action close)
    {
        var note = answerSoFar is { } isYes ? $"Your answer so far is {(isYes ? "yes" : "no")}." : "You have not answered yet.";
        AddQuestion(screen, "Privacy", note, answer).CloseButton.Clicked += close;
    }

    public static void BuildInspector(RectNode screen, LocalAdNetwork network, Action close)
    {
        var form = PopUpFrame.Add(screen, "Ad inspector");
        form.Body.AddLabel($"Network: {(network.IsStarted ? "started" : "not started")}", TextStyles.Body);
        form.Body.AddLabel($"Consent: {network.Consent.State}", TextStyles.Body);

        var requests = form.Body.AddWell();
        requests.AddLabel($"Requests: {network.Orders.Count}", TextStyles.Body);
        foreach (var (unit, count) in network.Orders.CountBy(unit => unit))
            requests.AddLabel($"{unit} × {count}", TextStyles.Caption);

        form.CloseButton.Clicked += close;
    }

    static PopUpFrame AddQuestion(RectNode screen, string title, string footnote, Action<bool> answer)
    {
        var form = PopUpFrame.Add(screen, title);
        form.Body.AddImage("ads/privacy");
        form.Body.AddLabel(Promise, TextStyles.Body);
        form.Body.AddWell().AddLabel(Question, TextStyles.Body);
        form.Footer.AddButton("Yes, please", ButtonStyles.Primary, width: 600).Clicked += () => answer(true);
        form.Footer.AddButton("No, thanks", ButtonStyles.Neutral, width: 600).Clicked += () => answer(false);
        form.Footer.AddLabel(footnote, TextStyles.Caption);
        return form;
    }
}
