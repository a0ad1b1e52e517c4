namespace Tessmoor.Puzzles;

/// <summary>A calculator key, which fits only the slot that it flew out of.</summary>
public sealed class DragCalculatorButton : ScatteredPiece
{
    public Collider TargetCollider => field ??= Home.Require<Collider>();

    public override IReadOnlyList<Collider?> Destinations => [TargetCollider];

    protected override void OnGoodDrop(Collider target)
    {
        Settle(target, GlideSeconds);
        Level3.Instance.OnItemPlaced();
        GameSetting.Instance.PlaySuccessVibration();
    }
}
