namespace Tessmoor.Puzzles;

/// <summary>A grocery that jumps from the fridge into the basket. It counts once, however often it is dropped there.</summary>
public sealed class DragFridgeItem : SeatedPiece
{
    public const int ShelfOrder = 1;
    public const int BasketOrder = 4;

    const int HeldOrder = 6;

    /// <summary>Raised when it comes down in the basket.</summary>
    public event Action? Landed;

    /// <summary>The basket's box, whose first child is this item's seat.</summary>
    public required Collider Target { get; init; }

    /// <summary>It stays in view; any other sinks out of sight.</summary>
    public bool IsBasketItem { get; init; }

    public bool IsInFridge { get; private set; } = true;

    public override IReadOnlyList<Collider?> Destinations => [Target];

    public override Collider? NextStop => IsInFridge ? Target : null;

    protected override void OnPickUp() => Rest(HeldOrder, SortingLayer.Default);

    protected override void OnGoodDrop(Collider target)
    {
        TakeSeat(target.Node.Children[0]);
        Rest(BasketOrder, Stage.Place);
        Node.JumpTo(Vector3.Zero, height: 2, jumps: 1, seconds: 1).Paced(Pace.Even).Then(() => Landed?.Invoke());
        if (!IsBasketItem)
        {
            // Caught while it shrinks, it would vanish in the hand.
            IsPlaced = true;
            Node.ScaleTo(0, 1).After(0.5f);
        }

        if (IsInFridge)
            KitchenController.Instance.OnFridgeItemCollected();
        IsInFridge = false;
    }

    protected override void OnMiss()
    {
        if (IsInFridge)
            Rest(ShelfOrder, SortingLayer.Default);
        else
            Rest(BasketOrder, Stage.Place);
        GlideTo(Node.Parent!);
    }

    /// <summary>In the basket it lies on the placed pieces' layer, behind the basket's front and under its light.</summary>
    void Rest(int order, SortingLayer layer)
    {
        SetOrder(order);
        SetLayer(layer);
    }
}
