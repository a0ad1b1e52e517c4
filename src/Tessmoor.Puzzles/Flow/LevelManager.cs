namespace Tessmoor.Puzzles;

/// <summary>Builds and throws away the puzzle being played, and knows which comes next.</summary>
public sealed class LevelManager : Singleton<LevelManager>
{
    /// <summary>After a completion this is already the next level.</summary>
    int currentLevelId;

    public required Node LevelParent { get; init; }
    public required SorvelLevels Levels { get; init; }

    /// <summary>The puzzle on the screen; it stays behind the completion and failure screens.</summary>
    public Level? CurrentLevel { get; private set; }

    /// <summary>The puzzle on the screen has had its last move; what it shows until it completes is no longer play.</summary>
    public static bool IsCurrentLevelWon => HasInstance && Instance.CurrentLevel is { IsWon: true };

    int Count => Levels.Levels.Count;

    public Sprite GetCurrentLevelSprite() => Levels.Levels[currentLevelId].LevelIcon;

    public Template ShowHint() => Levels.Levels[currentLevelId].LevelHint;

    public void OnGameStarted(GameEventParameters parameters) => Build(parameters.IntegerEventValue);

    public void OnLevelCompleted(GameEventParameters parameters)
    {
        UIManager.Instance.SetLevelCompleteIcon(GetCurrentLevelSprite());
        currentLevelId = (currentLevelId + 1) % Count;
        StaticManager.Unlock(currentLevelId);
    }

    public void OnSkipLevel(GameEventParameters parameters)
    {
        if (CurrentLevel is null)
            return;

        Build((CurrentLevel.LevelId + 1) % Count);
        StaticManager.Unlock(currentLevelId);
    }

    public void OnGameReturnToMenu(GameEventParameters parameters) => DestroyCurrent();

    public void OnNextButtonPressedEvent(GameEventParameters parameters) =>
        EventsManager.Raise(GameEvents.OnGameStarted, currentLevelId);

    /// <summary>Serves next, retry and replay alike.</summary>
    public void OnRestartButtonPressedEvent(GameEventParameters parameters) => EventsManager.Raise(
        GameEvents.OnGameStarted,
        parameters.IntegerEventValue == GameEvents.Replay ? (currentLevelId + Count - 1) % Count : currentLevelId);

    void Build(int levelId)
    {
        DestroyCurrent();
        CurrentLevel = Levels.Levels[levelId].Template.Build(LevelParent).Require<Level>();
        CurrentLevel.LevelId = currentLevelId = levelId;
        CurrentLevel.Won += UIManager.Instance.OnLevelWon;
    }

    void DestroyCurrent()
    {
        // Hidden at once, so that it cannot meet its successor in the rest of this frame.
        CurrentLevel?.Node.Hidden().Destroy();
        CurrentLevel = null;
    }
}
