namespace Tessmoor.Puzzles;

/// <summary>Completes when all eighteen things are put away.</summary>
public sealed class KitchenLevel : CountingController<KitchenLevel>
{
    public void OnItemPlaced() => Count(18, "Level Complete...");
}
