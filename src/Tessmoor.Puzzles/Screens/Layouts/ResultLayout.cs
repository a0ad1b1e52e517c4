/*
 * Builds the completion and failure screens, both hidden until UIManager shows them. AddScreen
 * gives the shaded root and its sound, AddCard the enlarged picture, and AddPage a ribbon, an
 * emblem and a column that the callers fill with buttons. Completion has one page; failure has two
 * that share the card, and Turn switches between them. The returned icon lets UIManager set the
 * current puzzle's picture.
 */
using Tessmoor.Look;

namespace Tessmoor.Puzzles;

/// <summary>The screens that end a puzzle. Each shows its card between a ribbon and the ways to go on.</summary>
static class ResultLayout
{
    const float RibbonHeight = 600;
    const float CardHeight = 190;
    const float ButtonsTop = -330;

    /// <summary>
    /// Read at the press, not while building: ScreensLayout creates the UIManager only after these
    /// screens. The button handlers are lambdas for the same reason, as a method group would fetch
    /// the instance too early.
    /// </summary>
    static UIManager Screens => UIManager.Instance;

    public static (Node Root, Image Icon) BuildCompletion(Node canvas)
    {
        var root = AddScreen(canvas, "Completed", sound: "complete");
        // Rays go in before the card and sparkles after it, which puts them behind and in front of
        // the picture.
        root.AddRays(1300).At(0, CardHeight);
        var icon = AddCard(root);
        root.AddSparkles(760, 640).At(0, CardHeight);

        var (page, buttons) = AddPage(root, LanguageText.LevelComplete, RibbonStyles.Gold, Icons.Trophy);
        buttons.AddButton(LanguageText.Next, ButtonStyles.Primary, Icons.Next)
            .Does(() => Screens.OnNextButtonPressed()).Node.AddPulse();
        buttons.AddButton(LanguageText.Replay, ButtonStyles.Neutral, Icons.Replay)
            .Does(() => Screens.OnRestartButtonPressedFromLevelCompleted());
        AddHome(buttons);
        // Raises the column from -330 to -200, into the room that the failure pages use for a
        // message.
        buttons.At(0, ButtonsTop + 130);
        page.AddConfetti().At(0, CardHeight);
        return (root, icon);
    }

    /// <summary>It first offers more time; giving up turns the page to the failure itself.</summary>
    public static (Node Root, Image Icon) BuildFailure(Node canvas, CountdownSettings countdown)
    {
        var root = AddScreen(canvas, "Failed", sound: "failed");
        root.AddGlow(1100, Palette.Blue.WithAlpha(0.6f)).At(0, CardHeight);
        var icon = AddCard(root);

        var (timeOut, offers) = AddPage(root, LanguageText.TimeOut, RibbonStyles.Blue, Icons.Clock);
        AddMessage(timeOut, LanguageText.Youarealmosttheredontgiveup);
        // The press only asks for an ad. Its callback adds the seconds and raises TimeAdded, on
        // which ScreensLayout hides this screen and restarts the timer.
        var playOn = offers.AddButton(LanguageText.PlayOn, ButtonStyles.Primary, Icons.Video)
            .Does(() => Screens.RewardAdForGameTimer());
        playOn.Node.AddPulse();
        AddOffer(playOn.Node, countdown.ExtraSeconds);

        var (failure, ways) = AddPage(root, LanguageText.LevelFailed, RibbonStyles.Red, Icons.HeartBroken);
        AddMessage(failure, LanguageText.NeverGiveUpTryAgain);
        ways.AddButton(LanguageText.Replay, ButtonStyles.Primary, Icons.Replay).Does(() => Screens.OnRestartButtonPressed());
        AddHome(ways);

        // Added only now because Turn needs both pages. It belongs to the first page's column all
        // the same.
        offers.AddButton(LanguageText.GiveUp, ButtonStyles.Danger, null).Does(() => Turn(toFailure: true));
        // Without this, a second failure would open on the page where the last one ended, and the
        // offer of more time would be missing.
        root.Add(new WhenShown(() => Turn(toFailure: false)));
        return (root, icon);

        void Turn(bool toFailure)
        {
            timeOut.SetActive(!toFailure);
            failure.SetActive(toFailure);
        }
    }

    static Node AddScreen(Node canvas, string name, string sound)
    {
        var root = canvas.AddRect(name).Stretched().Hidden();
        root.AddFill(Palette.Shade);
        root.Add(new WhenShown(() => PuzzleSounds.Play(sound)));
        return root;
    }

    static Image AddCard(Node root)
    {
        var holder = root.AddRect("Card").At(0, CardHeight);
        holder.AddPopIn(delay: 0.1f);
        return LevelCardLayout.AddLarge(holder);
    }

    static (Node Page, RectNode Buttons) AddPage(Node root, LanguageText title, RibbonStyle ribbon, Sprite emblem)
    {
        var page = root.AddRect(title.ToString()).Stretched();
        page.AddRibbon(title, ribbon, 980).At(0, RibbonHeight).Node.AddPopIn();
        // The card is drawn at 1.8 times its size, about 572 by 475, so (240, 20) puts the emblem
        // near its lower right corner.
        page.AddIcon(emblem, 210).At(240, CardHeight - 170).Node.Turned(-10).AddPopIn(delay: 0.3f);

        // The buttons spring up a little late, so that a hand still busy with the puzzle does not press one.
        var buttons = page.AddColumn(spacing: 20).At(0, ButtonsTop);
        // Fixes the upper edge of the column, so that more buttons extend it downwards instead of
        // into the card.
        buttons.Pivot = Anchor.Top;
        buttons.AddPopIn(delay: 0.3f);
        return (page, buttons);
    }

    static void AddOffer(Node button, float seconds)
    {
        var badge = button.AddBadge("");
        badge.Label.Reading(LanguageText.WatchAd);
        badge.Node.AddLabel($" +{seconds} s", badge.Label.Style);
        badge.Box.Pivot = Anchor.Right;
        badge.At(Anchor.TopRight, 30, 10);
    }

    static void AddMessage(Node page, LanguageText text) =>
        page.AddLabel(text, TextStyles.Message with { Size = 54 }, 940, 160).At(0, -195);

    static void AddHome(Node buttons) =>
        buttons.AddButton(LanguageText.Home, ButtonStyles.Neutral, Icons.Home).Does(() => Screens.OnHomeButtonPressed());
}
