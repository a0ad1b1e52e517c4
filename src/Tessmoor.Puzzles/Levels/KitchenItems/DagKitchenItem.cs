namespace Tessmoor.Puzzles;

/// <summary>A thing to put away. Its target stays, so several things can share one.</summary>
public sealed class DagKitchenItem : DragPiece
{
    public const int LooseOrder = 1;

    const float SettleSeconds = 0.5f;

    /// <summary>Raised when it has come to rest in its place.</summary>
    public event Action? Arrived;

    public required IReadOnlyList<Collider> TargetColliders { get; init; }

    /// <summary>A child that is out of place, like a lid askew, until the thing is put away.</summary>
    public Node? SubTarget { get; init; }

    public override IReadOnlyList<Collider?> Destinations => TargetColliders;

    protected override void OnPickUp() => Lift(order: 5);

    protected override void OnGoodDrop(Collider target)
    {
        Settle(target, SettleSeconds).Then(() => Arrived?.Invoke());
        SetOrder(0);
        SubTarget?.MoveTo(Vector3.Zero, SettleSeconds);
        SubTarget?.TurnTo(0, SettleSeconds);
        KitchenLevel.Instance.OnItemPlaced();
        GameSetting.Instance.PlaySuccessVibration();
    }

    protected override void OnMiss() => LeaveLying(LooseOrder, tilt: 30);
}
