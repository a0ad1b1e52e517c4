namespace Tessmoor.Puzzles;

/// <summary>A draggable whose drop is judged: a good one sounds and sparkles, and a miss sounds too.</summary>
public abstract class DragPiece : Draggable
{
    /// <summary>Raised after a good drop with the target that took it, for the layout's answer.</summary>
    public event Action<Collider>? Fitted;

    /// <summary>A placed piece ignores presses.</summary>
    public bool IsPlaced { get; protected set; }

    /// <summary>The sound of a good drop.</summary>
    public string PlaceSound { get; set; } = "place";

    /// <summary>The targets that it is tested against, in order. Entries may be empty, hidden or consumed.</summary>
    public abstract IReadOnlyList<Collider?> Destinations { get; }

    /// <summary>Every place that it may ever take, whether or not it would take it now.</summary>
    public virtual IReadOnlyList<Collider?> Places => Destinations;

    public override IReadOnlyList<Collider?> Takers => Destinations;

    /// <summary>Where it should be carried next, if anywhere.</summary>
    public virtual Collider? NextStop => IsPlaced ? null : Takers.FirstOrDefault(target => target is { IsRunning: true });

    protected override bool LiesWhereMissed => true;

    protected override bool IsFree => !IsPlaced;

    /// <summary>The drop test: the target that takes the piece where it is now, if any.</summary>
    protected virtual Collider? FindTarget() => Collider.FirstOverlap(Destinations);

    protected abstract void OnGoodDrop(Collider target);

    protected abstract void OnMiss();

    protected override void OnLetGo()
    {
        if (FindTarget() is { } target)
        {
            PuzzleSounds.Play(PlaceSound);
            Sparkles.At(target.Bounds.Center);
            OnGoodDrop(target);
            Fitted?.Invoke(target);
        }
        else
        {
            PuzzleSounds.Play("miss");
            OnMiss();
            LeaveAnotherPlace();
        }
    }

    /// <summary>The usual pick-up: the haptic, upright at z 0, and raised to a sorting order.</summary>
    protected void Lift(int order)
    {
        GameSetting.Instance.PlayRigidVibration();
        Straighten();
        SetOrder(order);
    }

    /// <summary>The usual good drop: placed for good, on the placed pieces' layer, and gliding onto the target.</summary>
    protected PuzzleTween Settle(Collider target, float seconds)
    {
        IsPlaced = true;
        foreach (var view in Node.GetInTree<Drawable>())
            view.Layer = Stage.Place;
        return Node.MoveTo(PlaceOf(target), seconds);
    }

    /// <summary>The usual miss: it lies tilted where it was dropped, at z -1 and a sorting order.</summary>
    protected void LeaveLying(int order, int tilt = 40)
    {
        SetOrder(order);
        Node.LocalZ = -1;
        Tilt(tilt);
    }

    /// <summary>The local position at which the piece lies on a target, whatever the target's parent.</summary>
    protected Vector2 PlaceOf(Collider target) => (Node.Parent?.ToLocal(target.Node.Position) ?? target.Node.Position).Flat();
}
