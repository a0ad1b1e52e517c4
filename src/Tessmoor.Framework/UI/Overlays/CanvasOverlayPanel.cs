/*
 * Gives a panel a single slot for its animation. Show and Hide ask the subclass for a started
 * tween, and Replace stops the previous one, attaches the callback and keeps the new one for
 * Clear. The node must carry a Canvas, which SetState switches.
 */
namespace Tessmoor;

/// <summary>An overlay panel that a scene lays out: a nested canvas that runs one animation at a time.</summary>
public abstract class CanvasOverlayPanel : Component, IOverlayPanel
{
    TweenCase? tweenCase;

    public Node? LoadingObject { get; init; }

    public abstract void Init();

    public void Clear() => tweenCase.KillActive();

    public void Show(float duration, SimpleCallback? onCompleted) => Replace(StartShowing(duration), onCompleted);

    public void Hide(float duration, SimpleCallback? onCompleted) => Replace(StartHiding(duration), onCompleted);

    public void SetState(bool state) => Node.Require<Canvas>().Enabled = state;

    public void SetLoadingState(bool state) => LoadingObject?.SetActive(state);

    /// <summary>
    /// Runs before the previous tween is stopped, since Replace gets its result as an argument.
    /// </summary>
    protected abstract TweenCase StartShowing(float duration);

    protected abstract TweenCase StartHiding(float duration);

    void Replace(TweenCase next, SimpleCallback? onCompleted)
    {
        tweenCase.KillActive();
        tweenCase = next.OnComplete(onCompleted);
    }
}
