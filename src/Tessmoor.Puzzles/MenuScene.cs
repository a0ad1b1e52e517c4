/*
 * Assembles the scene of the puzzle game in code and wires its events. Build first makes the
 * camera, the events, the languages and the sound, then the game, level and screen managers. Each
 * manager goes through its own Bind overload, which adds one listener for each event it answers,
 * so the managers react to the same events without calling one another here.
 */
using Tessmoor.Look;

namespace Tessmoor.Puzzles;

/// <summary>The scene of the puzzle game: its managers, its screens, and who answers which event.</summary>
public static class MenuScene
{
    public const string Name = "Menu";

    public static void Build() => Build(PuzzleCatalogue.Shipped);

    public static void Build(SorvelLevels catalogue)
    {
        Camera.AddToScene();
        Sparkles.AddToScene();
        new Node("Events").Add(new EventsManager { GameEvents = GameEvents.All });
        new Node("Languages").Add(LocalizationManager.Load());
        // Made before the screens, because ScreensLayout.Build takes the settings.
        var settings = AddSound();

        var managers = new Node("Managers");
        Bind(managers.Add(new GameManager()));
        Bind(managers.Add(new LevelManager { LevelParent = new Node("Level"), Levels = catalogue }));
        Bind(ScreensLayout.Build(catalogue.Levels.Count, settings));
    }

    static GameSetting AddSound()
    {
        // One node carries the effects, the music, the button's source and the settings. The music
        // loops and plays on enable, while the button's source has neither flag and waits to be
        // played.
        var node = new Node("Sound");
        node.Add(new PuzzleSounds());
        node.Add(new SoundSource
        {
            Clip = SoundClip.Load("music/puzzles"),
            Channel = GameSetting.MusicChannel,
            Loops = true,
            PlaysOnEnable = true,
        });
        return node.Add(new GameSetting
        {
            ButtonClicked = node.Add(new SoundSource { Clip = SoundClip.Load("ui/button"), Channel = GameSetting.SoundChannel }),
            SoundOn = Icons.SoundOn,
            SoundOff = Icons.SoundOff,
            MusicOn = Icons.MusicOn,
            MusicOff = Icons.MusicOff,
            VibrationOn = Icons.VibrationOn,
            VibrationOff = Icons.VibrationOff,
        });
    }

    static void Bind(GameManager game)
    {
        game.Answers(GameEvents.OnGameStarted, game.OnGameStarted);
        // For the game manager a skip is handled as another start. The level manager has a
        // separate answer to it, OnSkipLevel.
        game.Answers(GameEvents.OnSkipLevel, game.OnGameStarted);
        game.Answers(GameEvents.OnLevelComplete, game.OnLevelCompleted);
        game.Answers(GameEvents.OnLevelFail, game.OnLevelFailed);
        game.Answers(GameEvents.OnGameReturnToMenu, game.OnGameReturnedToMenu);
    }

    static void Bind(LevelManager levels)
    {
        levels.Answers(GameEvents.OnGameStarted, levels.OnGameStarted);
        levels.Answers(GameEvents.OnLevelComplete, levels.OnLevelCompleted);
        levels.Answers(GameEvents.OnGameReturnToMenu, levels.OnGameReturnToMenu);
        levels.Answers(GameEvents.OnSkipLevel, levels.OnSkipLevel);
        levels.Answers(GameEvents.OnRestartButtonPressed, levels.OnRestartButtonPressedEvent);
    }

    static void Bind(UIManager screens)
    {
        screens.Answers(GameEvents.OnGameStarted, screens.OnGameStarted);
        screens.Answers(GameEvents.OnLevelComplete, screens.OnLevelCompleted);
        screens.Answers(GameEvents.OnLevelFail, screens.OnLevelFailed);
        screens.Answers(GameEvents.OnNextButtonPressed, screens.OnNextButtonPressedEvent);
        // A second listener for the same event, beside the screens' own answer above. A skip gets
        // BeginLevel too, so the timer and the fade work alike for both.
        screens.Answers(GameEvents.OnGameStarted, BeginLevel);
        screens.Answers(GameEvents.OnSkipLevel, BeginLevel);
        screens.Answers(GameEvents.OnGameReturnToMenu, _ => FadeScreenController.Instance.FadeIn());
    }

    /// <summary>However a puzzle is reached, it has all of its time.</summary>
    static void BeginLevel(GameEventParameters parameters)
    {
        // The reset comes first, so that the countdown starts from the full time. Each Instance is
        // looked up when the event arrives, not when the listener is bound.
        LevelCountDownTimer.Instance.ResetTimer();
        LevelCountDownTimer.Instance.StartTimer();
        FadeScreenController.Instance.FadeIn();
    }

    /// <summary>
    /// The listener is added to the manager's own node, so one node can hold many of them, as the
    /// one shared by the game and level managers does.
    /// </summary>
    static void Answers(this Component manager, string eventName, Action<GameEventParameters> response) =>
        manager.Node.Add(EventListener.For(eventName, response));
}
