namespace Tessmoor.Puzzles;

/// <summary>
/// A piece of the make-up box. One that has a loose sub item fits no slot until the two are joined, and counts as soon as it
/// is joined on a slot.
/// </summary>
public sealed class DragItemPieces : DragPiece
{
    const int LooseOrder = 4;
    const int HeldOrder = 10;
    const int PlacedOrder = 1;
    const float HeldScale = 1.2f;
    const float FlightSeconds = 0.5f;
    const float SettleSeconds = 0.2f;

    /// <summary>This and <see cref="OnMouseUp"/> are raised only while the sub item is missing.</summary>
    public event Action? OnMouseDown;

    public event Action? OnMouseUp;

    /// <summary>Raised when the sub item has become the piece's first child.</summary>
    public event Action? Joined;

    public required IReadOnlyList<Collider?> TargetColliders { get; init; }

    /// <summary>The loose part that has yet to be joined to the piece.</summary>
    public Collider? SubItemCollider { get; set; }

    public bool HasSubItem => SubItemCollider is not null;

    public override IReadOnlyList<Collider?> Destinations => HasSubItem ? [] : TargetColliders;

    public override IReadOnlyList<Collider?> Places => TargetColliders;

    /// <summary>While it lacks its sub item, that is what takes it.</summary>
    public override IReadOnlyList<Collider?> Takers => SubItemCollider is { } subItem ? [subItem] : Destinations;

    // The two have to share a depth in order to meet.
    public void OnSelectedSubItem() => Node.LocalZ = 0;

    public void OnDeSelectedSubItem() => Node.LocalZ = -1;

    protected override void OnStart()
    {
        var startPosition = Node.LocalPosition.Flat();
        Node.Placed(0, 0).MoveTo(startPosition, FlightSeconds);
    }

    protected override void Update()
    {
        if (SubItemCollider is { } subItem && subItem.Overlaps(Collider))
            Join(subItem.Node);
    }

    protected override void OnPickUp()
    {
        SetOrder(HeldOrder);
        Straighten();
        Node.ScaleTo(HeldScale, SettleSeconds);
        if (HasSubItem)
            OnMouseDown?.Invoke();
    }

    protected override void OnGoodDrop(Collider target)
    {
        Settle(target, SettleSeconds);
        Node.ScaleTo(1, SettleSeconds);
        foreach (var view in Node.GetInTree<SpriteView>())
            view.Order = PlacedOrder;
        target.Consume();
        MakeUpLidController.Instance.OnItemPlaced();
    }

    protected override void OnMiss()
    {
        // As a tween, so that it replaces the growing of a piece that was only tapped.
        Node.ScaleTo(1, seconds: 0);
        SetOrder(LooseOrder);
        Tilt();
        if (HasSubItem)
            OnMouseUp?.Invoke();
        else
            Node.LocalZ = -1;
    }

    protected override void OnPutBack()
    {
        if (HasSubItem)
            OnMouseUp?.Invoke();
    }

    void Join(Node subItem)
    {
        Node.Children[0].SetActive(true);
        Grip.Deselect();
        SubItemCollider = null;
        subItem.Hidden().Destroy();
        Joined?.Invoke();

        // Made whole where it lies, it is judged as if let go there; away from its slots that is no miss to be heard.
        if (FindTarget() is not null)
            OnLetGo();
        else
            OnMiss();
    }
}
