namespace Tessmoor.Puzzles;

/// <summary>The ear buds puzzle, complete when all its cases are shut.</summary>
public sealed class EarBudController : CountingController<EarBudController>
{
    const int Cases = 3;

    public void OnEarBudPlaced() => Count(Cases, "Level Complete...");
}
