namespace Tessmoor;

/// <summary>Fades a node and all below it in and out, in real time. A new fade ends the last one without its callback.</summary>
public sealed class UIFadeAnimation
{
    const float DefaultDuration = 0.4f;

    TweenCase? fadeTweenCase;

    /// <summary>Uses the node's canvas group, and gives it one when it has none.</summary>
    public UIFadeAnimation(Node? node) => FadeCanvasGroup = node?.Get<CanvasGroup>() ?? node?.Add(new CanvasGroup());

    public UIFadeAnimation(Component component) : this(component.Node) { }

    public CanvasGroup? FadeCanvasGroup { get; }

    public void Show(float duration = DefaultDuration, float delay = 0, bool immediately = false,
        SimpleCallback? onCompleted = null) => FadeTo(1, duration, delay, immediately, onCompleted);

    public void Hide(float duration = DefaultDuration, float delay = 0, bool immediately = false,
        SimpleCallback? onCompleted = null) => FadeTo(0, duration, delay, immediately, onCompleted);

    void FadeTo(float alpha, float duration, float delay, bool immediately, SimpleCallback? onCompleted)
    {
        if (!FadeCanvasGroup.Exists())
        {
            Log.Error("CanvasGroup value cannot be null. "
                + "Please ensure it is assigned in the Inspector or passed through the constructor.");
            onCompleted?.Invoke();
            return;
        }

        fadeTweenCase.KillActive();
        FadeCanvasGroup.Alpha = immediately ? alpha : 1 - alpha;
        if (immediately)
            onCompleted?.Invoke();
        else
            fadeTweenCase = FadeCanvasGroup.DOFade(alpha, duration, delay, unscaledTime: true).OnComplete(onCompleted);
    }
}
