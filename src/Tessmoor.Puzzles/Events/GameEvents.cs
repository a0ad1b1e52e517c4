namespace Tessmoor.Puzzles;

/// <summary>The events of the puzzle game.</summary>
public static class GameEvents
{
    /// <summary>Carries the index of the level to play.</summary>
    public const string OnGameStarted = "OnGameStarted";

    public const string OnGameReturnToMenu = "OnGameReturnToMenu";
    public const string OnSkipLevel = "OnSkipLevel";
    public const string OnLevelComplete = "OnLevelCompleted";
    public const string OnLevelFail = "OnLevelFail";

    /// <summary>Next, retry and replay share this event; only a replay carries a number.</summary>
    public const string OnNextButtonPressed = "OnNextButtonPressed";

    public const string OnRestartButtonPressed = OnNextButtonPressed;

    /// <summary>The number that asks for the level just completed.</summary>
    public const int Replay = 1;

    public static IReadOnlyList<GameEvent> All { get; } =
    [
        new(OnGameStarted), new(OnGameReturnToMenu), new(OnSkipLevel), new(OnLevelComplete), new(OnLevelFail),
        new(OnNextButtonPressed),
    ];
}
