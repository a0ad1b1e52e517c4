namespace Tessmoor.Puzzles;

/// <summary>Anything that is picked up, carried and let go. Its node has a sprite view, a collider and a grip.</summary>
public abstract class Draggable : Component, IPressable
{
    public const float ReturnSeconds = 0.3f;

    /// <summary>What every press on a piece plays.</summary>
    public const string PickUpSound = "pick-up";

    public SpriteView View => field ??= Node.Require<SpriteView>();
    public Collider Collider => field ??= Node.Require<Collider>();
    public Grip Grip => field ??= Node.Require<Grip>();

    public bool AcceptsPress => GameManager.IsPlaying && Grip.Enabled && IsFree;

    /// <summary>False ignores presses, and lets them through to what lies behind.</summary>
    protected virtual bool IsFree => true;

    /// <summary>The places that would take it now, which light up while it is held. Entries may be empty or consumed.</summary>
    public virtual IReadOnlyList<Collider?> Takers => [];

    /// <summary>The sorting order that the layout gave it.</summary>
    protected int StartOrder { get; private set; }

    // How it rested and looked at the last press, for a hold that play ends and a miss that goes back. A piece caught on
    // a way of its own, into a seat or back from a miss, rests where that way ends.
    (Vector3 Place, Quaternion Rotation, Vector3 Scale, int Order, SortingLayer Layer, Sprite? Sprite) rest;

    /// <summary>False for a piece whose miss already takes it back.</summary>
    protected virtual bool LiesWhereMissed => false;

    /// <summary>Whether it was last let go on a place that it does not fill.</summary>
    protected bool WasLetGoOnAnotherPlace { get; private set; }

    public void OnPress(Vector2 point)
    {
        var (place, rotation, scale) = Node.RestingPose();
        rest = (place, rotation, scale, View.Order, View.Layer, View.Sprite);
        Grip.Select(point);
        PuzzleSounds.Play(PickUpSound);
        OnPickUp();
    }

    public void OnDrag(Vector2 point) => Grip.Follow(point);

    // Only the player's own release, while play goes on, is a drop.
    public void OnRelease(Vector2 point)
    {
        if (GameManager.IsPlaying)
            LetGo();
        else
            PutBack();
    }

    public void OnCancel(Vector2 point) => PutBack();

    /// <summary>Ends the hold as a release does; without a hold it does nothing.</summary>
    public void LetGo()
    {
        if (!Grip.IsSelected)
            return;

        // Judged before the grip's listeners take it off the places' depth.
        WasLetGoOnAnotherPlace = LiesWhereMissed && Landings.Of(Node)?.IsOnAnotherPlace(this) == true;
        Grip.Deselect();
        OnLetGo();
    }

    /// <summary>Ends the hold unjudged: the piece rests and looks as it would have, had it never been picked up.</summary>
    public void PutBack()
    {
        if (!Grip.IsSelected)
            return;

        Grip.Deselect();
        Node.StopPosing();
        (Node.LocalPosition, Node.LocalRotation, Node.LocalScale) = (rest.Place, rest.Rotation, rest.Scale);
        View.Sprite = rest.Sprite;
        SetOrder(rest.Order);
        SetLayer(rest.Layer);
        OnPutBack();
    }

    protected abstract void OnPickUp();

    protected abstract void OnLetGo();

    /// <summary>Undoes what the pick-up changed beyond the piece's own place, angle, scale, sprite, order and layer.</summary>
    protected virtual void OnPutBack() { }

    protected override void OnCreate() => StartOrder = View.Order;

    // A screen or an ad that opens over a drag, or the end of the time, is no drop: the piece goes back unjudged.
    protected sealed override void LateUpdate()
    {
        if (!GameManager.IsPlaying)
            PutBack();
    }

    /// <summary>Sets the sorting order; the sprites below the node keep their distance from it.</summary>
    protected void SetOrder(int order)
    {
        var shift = order - View.Order;
        foreach (var view in Node.GetInTree<Drawable>())
            view.Order += shift;
    }

    /// <summary>Moves it to a sorting layer, with the sprites below the node that share its layer.</summary>
    protected void SetLayer(SortingLayer layer)
    {
        var from = View.Layer;
        foreach (var view in Node.GetInTree<Drawable>())
        {
            if (view.Layer == from)
                view.Layer = layer;
        }
    }

    /// <summary>After a miss: left lying in a place that it does not fill, it would look placed, so it goes back to its rest.</summary>
    protected void LeaveAnotherPlace()
    {
        if (WasLetGoOnAnotherPlace)
            Node.MoveTo(rest.Place.Flat(), ReturnSeconds).Paced(Pace.Smooth);
    }

    /// <summary>Brings it upright to z 0, where the targets are.</summary>
    protected void Straighten() => (Node.LocalZ, Node.LocalAngle) = (0, 0);

    /// <summary>Turns it to a random whole angle, from minus the limit up to but not including the limit.</summary>
    protected void Tilt(int limit = 40) => Node.LocalAngle = Rng.Range(-limit, limit);

    /// <summary>Adds to the scale on each axis at once.</summary>
    protected void Grow(float amount) => Node.LocalScale += new Vector3(amount);
}
