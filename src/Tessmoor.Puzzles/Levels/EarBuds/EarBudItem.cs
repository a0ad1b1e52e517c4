/*
 * Counts the buds of one case, then waits out the last glide before it swaps the open node for the
 * closed one.
 */
namespace Tessmoor.Puzzles;

/// <summary>A case, which shuts once its last bud has glided in.</summary>
public sealed class EarBudItem : Component
{
    int numberOfEarBudPlaced;

    public event Action? BudPlaced;
    public event Action? Closed;

    public required Node OpenEarBuCase { get; init; }
    public required Node CloseEarBuCase { get; init; }
    public required int NumberOfBuds { get; init; }

    public void OnEarBudPlaced()
    {
        BudPlaced?.Invoke();
        // With two buds, the first drop gives 1 and returns; the second gives 2 and goes on to
        // shut the case.
        if (++numberOfEarBudPlaced != NumberOfBuds)
            return;

        EarBudController.Instance.OnCaseFilled();
        CallAfter(DragEarBud.GlideSeconds, OnItemPlaced);
    }

    public void OnItemPlaced()
    {
        OpenEarBuCase.SetActive(false);
        CloseEarBuCase.SetActive(true);
        Closed?.Invoke();
        EarBudController.Instance.OnEarBudPlaced();
    }
}
