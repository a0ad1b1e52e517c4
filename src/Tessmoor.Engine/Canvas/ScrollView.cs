namespace Tessmoor.Engine;

/// <summary>
/// Moves content that is higher than its node up and down: by drag, with inertia and springy ends, and by wheel.
/// </summary>
public sealed class ScrollView(RectNode content) : Component, IPointerHandler
{
    const float WheelStep = 160;
    const float Friction = 3.5f;
    const float Spring = 14;
    const float Resistance = 0.35f;
    const float RestingSpeed = 10;

    bool isDragged;
    float velocity;
    float lastOffset;
    float wheelLeft;

    /// <summary>Hangs from the top of the viewport.</summary>
    public RectNode Content => content;

    public RectNode Viewport => (RectNode)Node;

    /// <summary>How far the content is pushed up; 0 shows its top.</summary>
    public float Offset
    {
        get => content.AnchoredPosition.Y;
        set => content.AnchoredPosition = content.AnchoredPosition with { Y = value };
    }

    public float MaxOffset => MathF.Max(0, content.Size.Y - Viewport.Size.Y);

    float Overshoot => Offset - Math.Clamp(Offset, 0, MaxOffset);

    public bool Handles(PointerAction action) =>
        action is PointerAction.DragStart or PointerAction.Drag or PointerAction.DragEnd or PointerAction.Wheel && MaxOffset > 0;

    public void Handle(PointerAction action, PointerEvent pointer)
    {
        if (action == PointerAction.Wheel)
        {
            wheelLeft = Math.Clamp(Offset + wheelLeft - pointer.Delta.Y * WheelStep, 0, MaxOffset) - Offset;
            velocity = 0;
            return;
        }

        isDragged = action != PointerAction.DragEnd;
        wheelLeft = 0;
        if (action == PointerAction.Drag)
            Offset += InViewport(pointer.Delta) * (Overshoot == 0 ? 1 : Resistance);
    }

    protected override void OnDisable() => (isDragged, velocity, wheelLeft) = (false, 0, 0);

    protected override void Update()
    {
        var delta = Clock.RealDelta;
        if (!isDragged)
            Glide(delta);
        else if (delta > 0)
            velocity = float.Lerp(velocity, (Offset - lastOffset) / delta, 0.5f);
        lastOffset = Offset;
    }

    void Glide(float delta)
    {
        var pull = 1 - MathF.Exp(-Spring * delta);
        var wheeled = Settle(wheelLeft, pull);
        wheelLeft -= wheeled;
        velocity = MathF.Abs(velocity) < RestingSpeed
            ? 0
            : velocity * MathF.Exp(-(Overshoot == 0 ? Friction : 2 * Spring) * delta);
        Offset += velocity * delta + wheeled - Settle(Overshoot, pull);
    }

    float InViewport(Vector2 screenDelta) => Viewport.FromScreen(screenDelta).Y - Viewport.FromScreen(Vector2.Zero).Y;

    /// <summary>A share of a distance, or all of it when it is too small to see, so that movement really ends.</summary>
    static float Settle(float distance, float share) => MathF.Abs(distance) < 0.5f ? distance : distance * share;
}
