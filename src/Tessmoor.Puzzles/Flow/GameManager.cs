namespace Tessmoor.Puzzles;

public enum GameState { MainMenu, Gameplay, Pause, GameOver }

/// <summary>Keeps the state of the puzzle game.</summary>
public sealed class GameManager : Singleton<GameManager>
{
    /// <summary>A puzzle is being played, with no screen and no ad over it.</summary>
    public static bool IsPlaying => HasInstance && Instance.CurrentGameState == GameState.Gameplay && !Clock.IsPaused;

    public GameState CurrentGameState { get; set; }

    public void OnGameStarted(GameEventParameters parameters) => CurrentGameState = GameState.Gameplay;

    public void OnLevelCompleted(GameEventParameters parameters) => CurrentGameState = GameState.GameOver;

    public void OnLevelFailed(GameEventParameters parameters) => CurrentGameState = GameState.GameOver;

    public void OnGameReturnedToMenu(GameEventParameters parameters) => CurrentGameState = GameState.MainMenu;

    /// <summary>Leaves for the tile game.</summary>
    public void LoadGameScene() => Scenes.Load("Game");
}
