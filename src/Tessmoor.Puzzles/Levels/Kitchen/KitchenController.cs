namespace Tessmoor.Puzzles;

/// <summary>Walks from the fridge to the sink, and completes when all the food is on the plate.</summary>
public sealed class KitchenController : ChainController<KitchenController>
{
    const int FridgeItems = 9;
    const int ItemsToPlate = 5;

    int numberOfItemCollected;
    int itemDoneCout;

    /// <summary>Shown when the fridge is empty. The layout ends the fridge's step behind it.</summary>
    public required Node FadeBlack { get; init; }

    public void OnFridgeItemCollected()
    {
        if (++numberOfItemCollected >= FridgeItems)
            FadeBlack.SetActive(true);
    }

    public void OnActivityCompleted() => OnActivityDone();

    public void OnItemDone()
    {
        if (++itemDoneCout >= ItemsToPlate)
            Complete("Level Completed");
    }
}
