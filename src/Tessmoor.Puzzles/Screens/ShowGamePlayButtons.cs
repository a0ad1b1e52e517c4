namespace Tessmoor.Puzzles;

/// <summary>Reveals the buttons of the gameplay screen at the first press.</summary>
public sealed class ShowGamePlayButtons : Component
{
    public required Node GameplayButtons { get; init; }

    protected override void Update()
    {
        if (Pointer.WasPressed)
            GameplayButtons.SetActive(true);
    }
}
