namespace Tessmoor.Engine;

/// <summary>Follows one press to its release, and tells the handlers or the collider that it landed on.</summary>
sealed class Gesture
{
    const float DragThreshold = 20;

    Vector2 start;
    Vector2 position;
    float travel;
    bool isDragging;
    IPointerHandler? pressed;
    IPointerHandler? clicked;
    IPointerHandler? dragged;
    IPressable? held;

    public bool IsActive { get; private set; }

    /// <summary>What the press lands on is fixed here: a target that appears under the pointer later takes none of it.</summary>
    public void Begin(Vector2 point, CanvasHit hit)
    {
        (start, position, travel) = (point, point, 0);
        (IsActive, isDragging) = (true, false);
        pressed = HitTest.Handler(hit, PointerAction.Down) ?? HitTest.Handler(hit, PointerAction.Up);
        clicked = HitTest.Handler(hit, PointerAction.Click);
        dragged = HitTest.Handler(hit, PointerAction.Drag);
        held = hit.Graphic is null ? HitTest.Pressable(point) : null;

        Send(pressed, PointerAction.Down);
        held?.OnPress(Camera.Main.ScreenToWorld(point));
    }

    public void Move(Vector2 point)
    {
        if (!IsActive)
            return;

        var delta = point - position;
        position = point;
        travel = MathF.Max(travel, Vector2.Distance(start, point));
        Living(held)?.OnDrag(Camera.Main.ScreenToWorld(point));

        if (!isDragging && dragged is not null && travel > DragThreshold)
        {
            // From here on it is a scroll, and the button under the pointer lets go.
            isDragging = true;
            clicked = null;
            if (pressed != dragged)
                Send(Take(ref pressed), PointerAction.Up);
            Send(dragged, PointerAction.DragStart);
            delta = point - start;
        }

        if (isDragging)
            Send(dragged, PointerAction.Drag, delta);
    }

    public void End(bool mayClick)
    {
        if (!IsActive)
            return;

        IsActive = false;
        Send(Take(ref pressed), PointerAction.Up);
        // A click needs the release on the same target as the press, and that target still fully shown.
        if (Take(ref clicked) is { } target && mayClick
            && target == HitTest.Handler(HitTest.Canvas(position), PointerAction.Click))
            Send(target, PointerAction.Click);
        if (Take(ref dragged) is { } scroller && isDragging)
            Send(scroller, PointerAction.DragEnd);
        if (Living(Take(ref held)) is not { } pressable)
            return;

        var point = Camera.Main.ScreenToWorld(position);
        if (mayClick)
            pressable.OnRelease(point);
        else
            pressable.OnCancel(point);
    }

    void Send(IPointerHandler? handler, PointerAction action, Vector2 delta = default) =>
        Living(handler)?.Handle(action, new PointerEvent(position, delta, travel));

    static T? Living<T>(T? target) where T : class =>
        target is Component { IsAlive: true, Node.IsActiveInTree: true } ? target : null;

    static T? Take<T>(ref T? slot) where T : class => Interlocked.Exchange(ref slot, null);
}
