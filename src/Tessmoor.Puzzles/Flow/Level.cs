namespace Tessmoor.Puzzles;

/// <summary>Marks the root of a puzzle.</summary>
public sealed class Level : Component
{
    /// <summary>Its place in the catalogue.</summary>
    public int LevelId { get; set; }

    /// <summary>The last move has been made. The completion may still wait for the puzzle's own flourish.</summary>
    public bool IsWon { get; private set; }

    /// <summary>Raised once, at the last move.</summary>
    public event Action? Won;

    public void Win()
    {
        if (IsWon)
            return;

        IsWon = true;
        Won?.Invoke();
    }
}
