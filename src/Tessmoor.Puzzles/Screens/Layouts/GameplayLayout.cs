/*
 * Builds the nodes that stand over a puzzle and hands them back for the caller to show. Build
 * makes the bar with the countdown and two buttons, while BuildPause and BuildHint each fill a
 * pop-up from AddPausing, which gives both the same way of closing. Most presses are passed to
 * UIManager, and the switches call GameSetting.
 */
using Tessmoor.Ads;
using Tessmoor.Look;

namespace Tessmoor.Puzzles;

/// <summary>What stands over a puzzle: the countdown, and the pause and hint buttons with their pop-ups.</summary>
static class GameplayLayout
{
    /// <summary>
    /// Shared by the clock and both buttons, which keeps them on one line.
    /// </summary>
    const float BarMiddle = -104;

    /// <summary>The pause screen's panel stands this far below the middle, to leave the top to the medium rectangle.</summary>
    const float BelowRectangle = -230;

    /// <summary>
    /// Root and Buttons both come back hidden. Buttons is a child of Root, so it is seen only when
    /// both are active.
    /// </summary>
    public static (Node Root, Node Buttons, Node HintVideoMark) Build(Node canvas, CountdownSettings countdown)
    {
        var root = canvas.AddRect("Gameplay").Stretched().Hidden();
        var clock = root.AddCounter(Icons.Clock, "", width: 290).At(Anchor.Top, 0, BarMiddle).Scaled(1.15f);
        root.Add(new LevelCountDownTimer { TimerText = clock.Label, Settings = countdown });

        var buttons = root.AddRect("Buttons").Stretched().Hidden();
        // Sits on the root, as the buttons' own node starts hidden.
        root.Add(new ShowGamePlayButtons { GameplayButtons = buttons });
        // UIManager.Instance is looked up at the press, not here, so it need not exist while the
        // layout is built.
        buttons.AddIconButton(Icons.Pause, ButtonStyles.Neutral).At(Anchor.TopLeft, 100, BarMiddle)
            .Does(() => UIManager.Instance.OnPauseButtonPressed()).Node.AddPopIn();

        var hint = buttons.AddIconButton(Icons.Hint, ButtonStyles.Reward).At(Anchor.TopRight, -100, BarMiddle)
            .Does(() => UIManager.Instance.RewardAdForLevelHint());
        hint.Node.AddPopIn();
        // The video mark hangs on the hint button's face, so it moves and hides with the button.
        return (root, buttons, hint.View.Face.AddIcon(Icons.Video, 68).At(Anchor.BottomLeft, 6, 22).Node);
    }

    public static Node BuildPause(Node canvas, GameSetting settings)
    {
        var popUp = AddPausing(canvas, LanguageText.Paused);
        popUp.Root.Add(new RectBanner());
        popUp.Panel.At(0, BelowRectangle);

        var switches = popUp.Body.AddRow(150, spacing: 56);
        // Each switch starts with its on glyph, and its icon is added to a collection that the
        // settings own. A second call of BuildPause would add three more icons there.
        settings.GameSoundButtons.Add(AddSwitch(switches, settings.SoundOn, settings.OnSoundButtonClicked));
        settings.GameMusicButtons.Add(AddSwitch(switches, settings.MusicOn, settings.OnMusicButtonClicked));
        settings.GameVibrationButtons.Add(AddSwitch(switches, settings.VibrationOn, settings.OnVibrationButtonClicked));

        popUp.Footer.AddButton(LanguageText.Skip, ButtonStyles.Reward, Icons.Video).Does(() => UIManager.Instance.OnSkipLevel());
        popUp.Footer.AddButton(LanguageText.Home, ButtonStyles.Neutral, Icons.Home)
            .Does(() => UIManager.Instance.OnHomeButtonPressed());
        return popUp.Root;
    }

    public static (Node Root, Node Holder) BuildHint(Node canvas)
    {
        var popUp = AddPausing(canvas, LanguageText.Hint);
        return (popUp.Root, popUp.Body.AddRect("Hint Holder").Sized(720, 860));
    }

    /// <summary>
    /// The close button and the play-on button run the same Close, so what has to happen on closing
    /// belongs there.
    /// </summary>
    static PopUpFrame AddPausing(Node canvas, LanguageText title)
    {
        var popUp = canvas.AddPopUp(title);
        var hover = popUp.Root.Add(new UIHover());
        popUp.CloseButton.Does(Close);
        popUp.Footer.AddButton(LanguageText.PlayOn, ButtonStyles.Primary, Icons.Play).Does(Close);
        return popUp;

        void Close()
        {
            // The hover hears of the closing while its node is still active; hiding the root comes
            // after.
            hover.OnClose();
            popUp.Root.SetActive(false);
        }
    }

    /// <summary>
    /// Returns the icon's image rather than the button, since that is what the settings'
    /// collections hold.
    /// </summary>
    static Image AddSwitch(Node row, Sprite glyph, Action toggle) =>
        row.AddIconButton(glyph, ButtonStyles.RoundNeutral, 140).Does(toggle).View.Icon;
}
