/*
 * Settles a bud in its well and reports it to its case at the moment of the drop.
 */
namespace Tessmoor.Puzzles;

/// <summary>A bud, which fits one well of one case.</summary>
public sealed class DragEarBud : DragPiece
{
    public const float GlideSeconds = 0.5f;
    public const int LooseOrder = 3;

    public required Collider TargetCollider { get; init; }
    public required EarBudItem EarBudItem { get; init; }

    public override IReadOnlyList<Collider?> Destinations => [TargetCollider];

    protected override void OnPickUp() => Lift(order: 5);

    protected override void OnGoodDrop(Collider target)
    {
        SetOrder(2);
        Settle(target, GlideSeconds);
        // Called while the bud is still gliding; the case waits GlideSeconds itself, so a longer
        // glide also delays the lid.
        EarBudItem.OnEarBudPlaced();
        GameSetting.Instance.PlaySuccessVibration();
    }

    protected override void OnMiss() => LeaveLying(LooseOrder, tilt: 20);
}
