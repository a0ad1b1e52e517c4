namespace Tessmoor.Puzzles;

/// <summary>A piece that rests at the origin of its parent, its seat, which gives it its size and its angle.</summary>
public abstract class SeatedPiece : DragPiece
{
    protected const float GlideSeconds = 0.2f;

    protected bool IsSeated => Node.LocalPosition.Flat() == Vector2.Zero;

    protected override bool LiesWhereMissed => false;

    /// <summary>Moves under a seat and grows into its size and angle. The way there is the caller's.</summary>
    protected void TakeSeat(Node seat)
    {
        Node.SetParent(seat);
        Node.ScaleTo(1, GlideSeconds);
        Node.TurnTo(0, GlideSeconds);
    }

    protected void GlideTo(Node seat)
    {
        TakeSeat(seat);
        Node.MoveTo(Vector2.Zero, GlideSeconds);
    }
}
