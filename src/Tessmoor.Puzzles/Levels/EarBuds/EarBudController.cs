namespace Tessmoor.Puzzles;

/// <summary>The ear buds puzzle, complete when all its cases are shut.</summary>
public sealed class EarBudController : CountingController<EarBudController>
{
    const int Cases = 3;

    public void OnEarBudPlaced() => Count(Cases, "Level Complete...");

    /// <summary>A case has its last bud, and shuts when the bud has glided in.</summary>
    public void OnCaseFilled() => Promise(Cases);
}
