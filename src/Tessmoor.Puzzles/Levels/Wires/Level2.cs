namespace Tessmoor.Puzzles;

/// <summary>The wires puzzle, complete when every joined wire is in its slot.</summary>
public sealed class Level2 : CountingController<Level2>
{
    const int Wires = 6;

    public void OnItemPlaced() => Count(Wires, "Level Complete...");
}
