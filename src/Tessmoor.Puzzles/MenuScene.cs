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
        AddSound();

        var managers = new Node("Managers");
        Bind(managers.Add(new GameManager()));
        Bind(managers.Add(new LevelManager { LevelParent = new Node("Level"), Levels = catalogue }));
    }

    static GameSetting AddSound()
    {
        var node = new Node("Sound");
        node.Add(new PuzzleSounds());
        node.Add(new SoundSource
        {
            Clip = SoundClip.Load("music/puzzles"),
            Channel = GameSetting.MusicChannel,
            Loops = true,
            PlaysOnEnable = true,
        });
        var click = node.Add(new SoundSource { Clip = SoundClip.Load("ui/button"), Channel = GameSetting.SoundChannel });
        return node.Add(new GameSetting { ButtonClicked = click });
    }

    static void Bind(GameManager game)
    {
        game.Answers(GameEvents.OnGameStarted, game.OnGameStarted);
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

    static void Answers(this Component manager, string eventName, Action<GameEventParameters> response) =>
        manager.Node.Add(EventListener.For(eventName, response));
}
