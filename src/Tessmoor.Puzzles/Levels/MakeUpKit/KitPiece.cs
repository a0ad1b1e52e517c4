namespace Tessmoor.Puzzles;

/// <summary>A filler or the stamp of the make-up kit: upright in the hand, tilted after a miss, at once on its slot.</summary>
public abstract class KitPiece : DragPiece
{
    const int HeldOrder = 10;

    public required IReadOnlyList<Collider?> TargetColliders { get; init; }

    public override IReadOnlyList<Collider?> Destinations => TargetColliders;

    public void OnSelect()
    {
        Straighten();
        SetOrder(HeldOrder);
    }

    /// <summary>Called with the piece already on the slot, which is consumed.</summary>
    protected abstract void OnSlot(Node slot);

    protected sealed override void OnPickUp() => OnSelect();

    protected sealed override void OnGoodDrop(Collider target)
    {
        Node.LocalPosition = PlaceOf(target).AtDepth();
        target.Consume();
        OnSlot(target.Node);
    }

    protected sealed override void OnMiss()
    {
        SetOrder(StartOrder);
        Tilt();
    }
}
