namespace Tessmoor.Puzzles;

/// <summary>A calculator key, which fits only the slot that it flew out of.</summary>
public sealed class DragCalculatorButton : ScatteredPiece
{
    public Collider TargetCollider => field ??= Home.Require<Collider>();

    protected override Collider? FindTarget() => Collider.FirstOverlap(TargetCollider);

    protected override void OnGoodDrop(Collider target)
    {
        Settle(target, GlideSeconds);
        Level3.Instance.OnItemPlaced();
        GameSetting.Instance.PlaySuccessVibration();
    }
}
