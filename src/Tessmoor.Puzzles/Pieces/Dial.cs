namespace Tessmoor.Puzzles;

/// <summary>A node that the finger turns about its middle, in whole degrees. It needs a collider.</summary>
public sealed class Dial : Component, IPressable
{
    /// <summary>This near the middle, the finger's direction says nothing.</summary>
    const float DeadRadius = 0.15f;

    float? grabOffset;

    public event Action? Selected;
    public event Action? Deselected;

    /// <summary>Raised when the finger, not the code, has changed the angle.</summary>
    public event Action<float>? AngleChanged;

    public bool IsSelected { get; private set; }
    public bool AcceptsPress => GameManager.IsPlaying;

    /// <summary>Degrees from -180 to 180, counter-clockwise.</summary>
    public float Angle
    {
        get;
        set => Node.LocalAngle = field = MathF.IEEERemainder(value, 360);
    }

    public void OnPress(Vector2 point)
    {
        (IsSelected, grabOffset) = (true, null);
        OnDrag(point);
        Selected?.Invoke();
    }

    public void OnDrag(Vector2 point)
    {
        var reach = point - Node.Position.Flat();
        if (!IsSelected || reach.Length() < DeadRadius)
            return;

        var before = Angle;
        grabOffset ??= Angle - reach.Angle();
        Angle = MathF.Round(reach.Angle() + grabOffset.Value);
        if (Angle != before)
            AngleChanged?.Invoke(Angle);
    }

    public void OnRelease(Vector2 point)
    {
        if (!IsSelected)
            return;

        IsSelected = false;
        Deselected?.Invoke();
    }

    protected override void OnCreate() => Angle = MathF.Round(Node.LocalAngle);

    protected override void OnDisable() => IsSelected = false;

    // A screen that opens over a turn takes the dial out of the hand.
    protected override void Update()
    {
        if (!GameManager.IsPlaying)
            OnRelease(default);
    }
}
