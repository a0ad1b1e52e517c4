namespace Tessmoor.Puzzles;

/// <summary>The canvas with all of the puzzle game's screens, back to front, and their manager.</summary>
static class ScreensLayout
{
    public static UIManager Build(int puzzles, GameSetting settings)
    {
        var canvas = new RectNode("Screens").AsScreenCanvas();
        var countdown = CountdownSettings.Load();
        var settingsMenu = SettingsLayout.Build(canvas, settings);
        var menu = MainMenuLayout.Build(canvas, puzzles, () => settingsMenu.SetActive(true));
        menu.Root.SiblingIndex = 0;

        var gameplay = GameplayLayout.Build(canvas, countdown);
        var hint = GameplayLayout.BuildHint(canvas);
        var completion = ResultLayout.BuildCompletion(canvas);
        var failure = ResultLayout.BuildFailure(canvas, countdown);
        var screens = canvas.Add(new UIManager
        {
            MainMenu = menu.Root,
            LevelButtons = menu.Buttons,
            Gameplay = gameplay.Root,
            GameplayButtons = gameplay.Buttons,
            HintVideoMark = gameplay.HintVideoMark,
            PauseMenu = GameplayLayout.BuildPause(canvas, settings),
            HintMenu = hint.Root,
            HintHolder = hint.Holder,
            LevelCompletedMenu = completion.Root,
            LevelCompleteMenuIcon = completion.Icon,
            LevelFailedMenu = failure.Root,
            LevelFailMenuIcon = failure.Icon,
        });
        screens.TimeAdded += () => PlayOn(screens);
        CurtainLayout.Build(canvas).FadeIn();
        return screens;
    }

    // Only a failed puzzle has play to go on with. A completion that came due behind the failure screen follows at once.
    static void PlayOn(UIManager screens)
    {
        if (!screens.LevelFailedMenu.IsActive)
            return;

        screens.LevelFailedMenu.SetActive(false);
        LevelCountDownTimer.Instance.StartTimer();
        GameManager.Instance.CurrentGameState = GameState.Gameplay;
    }
}
