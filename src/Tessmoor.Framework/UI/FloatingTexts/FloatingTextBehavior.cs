namespace Tessmoor;

/// <summary>A text that pops up and drifts away.</summary>
public sealed class FloatingTextBehavior : FloatingTextBaseBehavior
{
    TweenCase? moveTween;

    public required Vector3 Offset { get; init; }
    public required float Time { get; init; }
    public Ease.Type Easing { get; init; }
    public required float ScaleTime { get; init; }
    public required Curve ScaleAnimationCurve { get; init; }

    public override void Activate(string text, float scaleMultiplier, Color color)
    {
        Write(text, color);
        ScaleUp(Node, DefaultScale * scaleMultiplier, ScaleTime, ScaleAnimationCurve);
        moveTween = Node.DOMove(Node.Position + Offset, Time).SetEasing(Easing).OnComplete(Complete);
        Keep(moveTween);
    }

    public void SetText(string text) => TextRef.Text = text;

    /// <param name="time">A share of the drift, from 0 to 1.</param>
    public void AddOnTimeReached(float time, SimpleCallback callback)
    {
        if (moveTween is { IsActive: true })
            moveTween.OnTimeReached(time, callback);
    }

    /// <summary>Stops the text where it is.</summary>
    public void Reset() => KillTweens();
}
