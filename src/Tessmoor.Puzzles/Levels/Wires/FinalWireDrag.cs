namespace Tessmoor.Puzzles;

/// <summary>A joined wire, which takes the first free slot of its list that it is dropped on.</summary>
public sealed class FinalWireDrag : DragPiece
{
    public const float GlideSeconds = 0.2f;

    public required IReadOnlyList<Collider> Target { get; init; }

    public override IReadOnlyList<Collider?> Destinations => Target;

    protected override void OnPickUp() => Lift(StartOrder);

    protected override void OnGoodDrop(Collider target)
    {
        Settle(target, GlideSeconds);
        target.Consume();
        Level2.Instance.OnItemPlaced();
        GameSetting.Instance.PlaySuccessVibration();
    }

    protected override void OnMiss() => Tilt();
}
