namespace Tessmoor;

/// <summary>Scales a node in and out through an overshoot, in game time. A new run ends the last, callback and all.</summary>
public sealed class UIScaleAnimation(Node? transform)
{
    const string NoTransformError =
        "Transform value cannot be null. Please ensure it is assigned in the Inspector or passed through the constructor.";

    const float DefaultMultiplier = 1.1f;
    const float DefaultDuration = 0.5f;

    /// <summary>The share of the time between nothing and the overshoot; the rest lies between that and full size.</summary>
    const float LongShare = 0.64f;

    TweenCase? scaleTweenCase;

    public UIScaleAnimation(Component component) : this(component.Node) { }

    public Node Transform => transform!;

    public void Show(float scaleMultiplier = DefaultMultiplier, float duration = DefaultDuration, float delay = 0,
        bool immediately = false, SimpleCallback? onCompleted = null)
    {
        if (FinishAtOnce(Vector3.One, immediately, onCompleted))
            return;

        Transform.LocalScale = Vector3.Zero;
        scaleTweenCase = Push(scaleMultiplier, 1, duration, LongShare, delay).OnComplete(onCompleted);
    }

    public void Hide(float scaleMultiplier = DefaultMultiplier, float duration = DefaultDuration, float delay = 0,
        bool immediately = false, SimpleCallback? onCompleted = null)
    {
        if (!FinishAtOnce(Vector3.Zero, immediately, onCompleted))
            scaleTweenCase = Push(scaleMultiplier, 0, duration, 1 - LongShare, delay).OnComplete(onCompleted);
    }

    /// <summary>Ends the last run, and answers whether there is nothing left to animate.</summary>
    bool FinishAtOnce(Vector3 scale, bool immediately, SimpleCallback? onCompleted)
    {
        scaleTweenCase.KillActive();
        if (!transform.Exists())
            Log.Error(NoTransformError);
        else if (immediately)
            transform.LocalScale = scale;
        else
            return false;

        onCompleted?.Invoke();
        return true;
    }

    TweenCase Push(float overshoot, float end, float duration, float firstShare, float delay) => Transform.DOPushScale(
        overshoot, end, duration * firstShare, duration * (1 - firstShare), Ease.Type.CubicOut, Ease.Type.CubicIn, delay);
}
