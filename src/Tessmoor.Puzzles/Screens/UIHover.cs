namespace Tessmoor.Puzzles;

/// <summary>Pauses the game when its screen opens.</summary>
public sealed class UIHover : Component
{
    GameState gameState;

    /// <summary>Goes back to the state that it found. Hiding the screen alone leaves the game paused.</summary>
    public void OnClose() => GameManager.Instance.CurrentGameState = gameState;

    protected override void OnEnable()
    {
        gameState = GameManager.Instance.CurrentGameState;
        GameManager.Instance.CurrentGameState = GameState.Pause;
    }
}
