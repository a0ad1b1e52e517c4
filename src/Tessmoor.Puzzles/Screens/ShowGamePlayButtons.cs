namespace Tessmoor.Puzzles;

/// <summary>Reveals the buttons of the gameplay screen at the first press, unless the puzzle has been won.</summary>
public sealed class ShowGamePlayButtons : Component
{
    public required Node GameplayButtons { get; init; }

    protected override void Update()
    {
        if (Pointer.WasPressed && !LevelManager.IsCurrentLevelWon)
            GameplayButtons.SetActive(true);
    }
}
