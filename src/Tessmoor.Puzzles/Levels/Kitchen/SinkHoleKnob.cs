/*
 * Lets the plug be dragged to the drain, where a good drop fixes it and ends the step, while a
 * miss returns it to where it was picked up.
 */
namespace Tessmoor.Puzzles;

/// <summary>The plug, which ends its step when it is dropped on the drain.</summary>
public sealed class SinkHoleKnob : DragPiece
{
    const int HeldOrder = 10;

    Vector3 pickedUpAt;

    public required Collider TargetCollider { get; init; }

    public override IReadOnlyList<Collider?> Destinations => [TargetCollider];

    protected override bool LiesWhereMissed => false;

    protected override void OnPickUp()
    {
        pickedUpAt = Node.Position;
        SetOrder(HeldOrder);
    }

    protected override void OnLetGo()
    {
        SetOrder(StartOrder);
        base.OnLetGo();
    }

    protected override void OnGoodDrop(Collider target)
    {
        // Set before the step ends, because the layout reads it during the advance to show the
        // seated plug.
        IsPlaced = true;
        Node.Position = target.Node.Position;
        KitchenController.Instance.OnActivityCompleted();
    }

    protected override void OnMiss() => Node.Position = pickedUpAt;
}
