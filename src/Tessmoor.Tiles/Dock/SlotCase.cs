namespace Tessmoor;

public enum DockMoveType
{
    /// <summary>Flying in.</summary>
    Submit = 0,

    /// <summary>Sliding from one slot to another.</summary>
    Shift = 1,
}

/// <summary>One element in the dock, from the moment it sets off towards it.</summary>
public sealed class SlotCase(ISlotable behavior)
{
    /// <summary>Just behind a tile in flight, which has the order 0.</summary>
    const int TrailOrder = -TileBehavior.OrdersPerTile;

    TweenCase? instantLanding;

    public ISlotable Behavior => behavior;
    public Trail? TrailRenderer { get; private set; }
    public bool IsMoving { get; private set; } = true;
    public DockMoveType MoveType { get; private set; }

    /// <summary>One of a triple that is vanishing.</summary>
    public bool IsBeingRemoved { get; set; }

    public bool IsFlyingIn => IsMoving && MoveType == DockMoveType.Submit;

    static Vector3 SlotScale => LevelScaler.SlotSize.AtDepth();

    public void AddTrail(Trail trail)
    {
        TrailRenderer = trail;
        trail.Node.SetParent(behavior.VisualsTransform, keepWorld: false);
        trail.Node.Placed(0, 0, 0.4f);
        trail.Order = TrailOrder;
        trail.Clear();
    }

    /// <summary>Flies to an anchor, wherever that is when the flight begins.</summary>
    public void SubmitMove(Node anchor, int sortOrder, bool instant)
    {
        if (instant)
            Jump(anchor.Position, sortOrder);
        else
            behavior.SubmitMove(anchor, SlotScale, Begin(DockMoveType.Submit, sortOrder));
    }

    public void SubmitMove(Vector3 point, int sortOrder, bool instant)
    {
        if (instant)
            Jump(point, sortOrder);
        else
            behavior.SubmitMove(point, SlotScale, Begin(DockMoveType.Submit, sortOrder));
    }

    public void ShiftMove(Node anchor) => behavior.DockShuffleMove(anchor, Begin(DockMoveType.Shift, sortOrder: null));

    /// <param name="disableBlock">Also returns the element to its pool.</param>
    public void Clear(bool disableBlock = true)
    {
        StopMove();
        ReleaseTrail();
        if (disableBlock)
            behavior.Clear();
    }

    void Jump(Vector3 point, int sortOrder)
    {
        instantLanding = Tween.NextFrame(Begin(DockMoveType.Submit, sortOrder));
        behavior.Transform.Position = point;
    }

    /// <summary>Replaces the move under way, and gives the callback that ends the new one.</summary>
    SimpleCallback Begin(DockMoveType moveType, int? sortOrder)
    {
        StopMove();
        (IsMoving, MoveType) = (true, moveType);
        return () => OnMoveEnded(sortOrder);
    }

    void OnMoveEnded(int? sortOrder)
    {
        ReleaseTrail();
        IsMoving = false;
        if (sortOrder is { } order)
            behavior.SetSortingOrder(order);
        DockBehavior.OnMovementEnded(this, MoveType);
    }

    void StopMove()
    {
        instantLanding.KillActive();
        behavior.StopMoving();
    }

    void ReleaseTrail()
    {
        TrailRenderer?.Node.SetActive(false);
        TrailRenderer?.Node.SetParent(PoolManager.DefaultContainer, keepWorld: false);
        TrailRenderer = null;
    }
}
