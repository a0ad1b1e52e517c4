namespace Tessmoor.Puzzles;

/// <summary>A gesture for the <see cref="Cue"/> to act out, in the world.</summary>
public readonly struct CueMove
{
    const float RubWidth = 1.1f;
    const float RubArrival = 0.35f;

    readonly Kind kind;
    readonly Vector2 from;
    readonly Vector2 to;
    readonly float degrees;

    CueMove(Kind kind, Vector2 from, Vector2 to, float degrees = 0) =>
        (this.kind, this.from, this.to, this.degrees) = (kind, from, to, degrees);

    enum Kind { Tap, Drag, Rub, Turn }

    /// <summary>How long the finger stays down.</summary>
    internal float Seconds => kind switch { Kind.Tap => 0.25f, Kind.Rub => 1.9f, _ => 1 };

    public static CueMove Tap(Node node) => new(Kind.Tap, MiddleOf(node), MiddleOf(node));

    public static CueMove Drag(Node piece, Node target) => new(Kind.Drag, MiddleOf(piece), MiddleOf(target));

    /// <summary>Carries the first of some pieces that can be picked up and has somewhere to go.</summary>
    public static CueMove? Place(params IEnumerable<DragPiece> pieces) =>
        pieces.FirstOrDefault(piece => piece is { AcceptsPress: true, Collider.IsRunning: true, NextStop: not null }) is { } next
            ? Drag(next.Node, next.NextStop!.Node)
            : null;

    /// <summary>Taps the first of some pieces that would answer.</summary>
    public static CueMove? TapFirst(params IEnumerable<TapPiece> pieces) =>
        pieces.FirstOrDefault(piece => piece.IsOnOffer) is { } next ? Tap(next.Node) : null;

    /// <summary>Takes a tool to where most is left to do on its surface, and rubs there.</summary>
    public static CueMove Rub(ScratchBrush brush) => Rub(brush.Node, brush.Surface.MostLeft(brush.Mode));

    public static CueMove Rub(Node tool, Vector2 place) => new(Kind.Rub, MiddleOf(tool), place);

    /// <summary>Goes round a node from one direction to another, in degrees counter-clockwise from the right.</summary>
    public static CueMove Turn(Node dial, float radius, float fromDegrees, float toDegrees) =>
        new(Kind.Turn, MiddleOf(dial) + Vectors.FromAngle(fromDegrees) * radius, MiddleOf(dial), toDegrees - fromDegrees);

    /// <summary>How far the finger travels to where the move goes, in world units; none for a tap.</summary>
    internal float WayLength => kind switch
    {
        Kind.Tap => 0,
        Kind.Turn => MathF.Abs(degrees) * MathF.PI / 180 * (from - to).Length(),
        _ => Vector2.Distance(from, to),
    };

    /// <summary>A point of the way from where the move begins to where it goes, which the rub's strokes leave out.</summary>
    internal Vector2 WayAt(float share) => kind == Kind.Turn ? PointAt(share) : Vector2.Lerp(from, to, share);

    /// <summary>Where the finger is at a share of the gesture.</summary>
    internal Vector2 PointAt(float share) => kind switch
    {
        Kind.Turn => to + Vectors.FromAngle((from - to).Angle() + degrees * Pace.Smooth.At(share)) * (from - to).Length(),
        Kind.Rub when share < RubArrival => Vector2.Lerp(from, to, Pace.Smooth.At(share / RubArrival)),
        Kind.Rub => to + Vector2.UnitX * (RubWidth * MathF.Sin((share - RubArrival) / (1 - RubArrival) * 2 * MathF.Tau)),
        _ => Vector2.Lerp(from, to, Pace.Smooth.At(share)),
    };

    static Vector2 MiddleOf(Node node) => (node.Get<Collider>()?.Bounds.Center ?? node.Position).Flat();
}
