namespace Tessmoor.Puzzles;

/// <summary>The end of a parted wire. Dropped on its socket, both give way to the joined wire.</summary>
public sealed class DragWire : DragPiece
{
    const int HeldOrder = 10;
    const float MissedZ = -2;

    /// <summary>The socket, which has the same parent as the end and the joined wire.</summary>
    public required Collider Target { get; init; }

    public required Node FinalObject { get; init; }

    public override IReadOnlyList<Collider?> Destinations => [Target];

    protected override void OnPickUp()
    {
        GameSetting.Instance.PlayRigidVibration();
        SetOrder(HeldOrder);
        SetDepthOfBoth(0);
    }

    protected override void OnLetGo()
    {
        SetOrder(StartOrder);
        base.OnLetGo();
    }

    protected override void OnGoodDrop(Collider target)
    {
        Node.SetActive(false);
        target.Node.SetActive(false);
        FinalObject.LocalPosition = target.Node.LocalPosition;
        FinalObject.Turned(Rng.Range(-40, 40)).SetActive(true);
        GameSetting.Instance.PlaySuccessVibration();
    }

    protected override void OnMiss() => SetDepthOfBoth(MissedZ);

    protected override void OnPutBack() => SetDepthOfBoth(Node.LocalZ);

    void SetDepthOfBoth(float z) => Node.LocalZ = Target.Node.LocalZ = z;
}
