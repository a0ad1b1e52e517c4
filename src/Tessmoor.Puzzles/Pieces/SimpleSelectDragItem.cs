namespace Tessmoor.Puzzles;

/// <summary>A tool that is carried about and, unless told otherwise, snaps back when it is let go.</summary>
public sealed class SimpleSelectDragItem : Draggable
{
    const int HeldOrder = 10;
    const float HeldScale = 1.2f;
    const float ScaleSeconds = 0.2f;

    Vector3 startPosition;

    public event Action? OnMouseDown;
    public event Action? OnMouseUp;

    public bool SnapPosition { get; init; } = true;

    /// <summary>Asked as the tool is picked up: what it is to be used on.</summary>
    public Func<IReadOnlyList<Collider?>>? FindTakers { get; init; }

    public override IReadOnlyList<Collider?> Takers => FindTakers?.Invoke() ?? [];

    protected override bool LiesWhereMissed => !SnapPosition;

    // The next four are for a layout to bind to the notifications of a grip.
    public void OnSelect()
    {
        Straighten();
        Node.ScaleTo(HeldScale, ScaleSeconds);
    }

    public void OnDeselect()
    {
        PositionItemOnDeSelect();
        Tilt();
        Node.ScaleTo(1, ScaleSeconds);
    }

    public void PositionItemOnSelect() => Node.LocalZ = 0;

    public void PositionItemOnDeSelect() => Node.LocalZ = -1;

    protected override void OnPickUp()
    {
        GameSetting.Instance.PlayRigidVibration();
        startPosition = Node.Position;
        SetOrder(HeldOrder);
        OnMouseDown?.Invoke();
    }

    protected override void OnLetGo()
    {
        if (SnapPosition)
            Node.Position = startPosition;
        SetOrder(StartOrder);
        OnMouseUp?.Invoke();
        LeaveAnotherPlace();
    }

    protected override void OnPutBack() => OnMouseUp?.Invoke();
}
