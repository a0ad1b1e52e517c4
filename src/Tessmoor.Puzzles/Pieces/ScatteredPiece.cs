namespace Tessmoor.Puzzles;

/// <summary>A piece that is first seen in its place, and then flies out to where the layout put it.</summary>
public abstract class ScatteredPiece : DragPiece
{
    public const float ScatterDelay = 1;
    public const float GlideSeconds = 0.3f;

    const float FlightSeconds = 0.5f;
    const float HeldGrowth = 0.1f;

    /// <summary>Its children are the places, in the same sibling order as the pieces.</summary>
    public required Node ReferenceItemParent { get; init; }

    /// <summary>It has landed, and may be picked up.</summary>
    public bool CanMove { get; private set; }

    /// <summary>The place from which it flies out.</summary>
    protected Node Home => ReferenceItemParent.Children[Node.SiblingIndex];

    protected override bool IsFree => CanMove && base.IsFree;

    protected override void OnStart()
    {
        var startPosition = Node.LocalPosition;
        Node.LocalPosition = Home.LocalPosition;
        Node.MoveTo(startPosition, FlightSeconds).After(ScatterDelay).Paced(Pace.BackOut).Then(() =>
        {
            Tilt();
            CanMove = true;
        });
    }

    protected override void OnPickUp()
    {
        Lift(order: 5);
        Grow(HeldGrowth);
    }

    protected override void OnLetGo()
    {
        Grow(-HeldGrowth);
        base.OnLetGo();
    }

    protected override void OnMiss() => LeaveLying(order: 0);
}
