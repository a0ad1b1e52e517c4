namespace Tessmoor.Puzzles;

/// <summary>A node that the finger turns about its middle, in whole degrees. It needs a collider.</summary>
public sealed class Dial : Component, IPressable
{
    /// <summary>This near the middle, the finger's direction says nothing.</summary>
    const float DeadRadius = 0.15f;

    float? grabOffset;
    float grabbedAt;

    public event Action? Selected;
    public event Action? Deselected;

    /// <summary>Raised when the finger, not the code, has changed the angle.</summary>
    public event Action<float>? AngleChanged;

    /// <summary>Raised when play has ended a turn, and the dial is back, unjudged, at the angle where it was grabbed.</summary>
    public event Action? Returned;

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
        (IsSelected, grabOffset, grabbedAt) = (true, null, Angle);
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

    // Only the player's own release, while play goes on, is a letting go.
    public void OnRelease(Vector2 point)
    {
        if (!GameManager.IsPlaying)
            PutBack();
        else if (IsSelected)
        {
            IsSelected = false;
            Deselected?.Invoke();
        }
    }

    public void OnCancel(Vector2 point) => PutBack();

    /// <summary>Ends the turn unjudged, at the angle where the dial was grabbed.</summary>
    public void PutBack()
    {
        if (!IsSelected)
            return;

        (IsSelected, Angle) = (false, grabbedAt);
        Returned?.Invoke();
    }

    protected override void OnCreate() => Angle = MathF.Round(Node.LocalAngle);

    protected override void OnDisable() => IsSelected = false;

    // A screen or an ad that opens over a turn, or the end of the time, is no letting go: the turn is undone.
    protected override void Update()
    {
        if (!GameManager.IsPlaying)
            PutBack();
    }
}
