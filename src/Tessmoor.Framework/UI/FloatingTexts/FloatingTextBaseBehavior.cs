namespace Tessmoor;

/// <summary>A floating text that only shows; those derived from it animate, in game time.</summary>
public class FloatingTextBaseBehavior : Component
{
    readonly List<TweenCase?> tweens = [];

    public required Label TextRef { get; init; }

    /// <summary>Stays with the pooled copy until it is replaced.</summary>
    public SimpleCallback? OnAnimationCompleted { get; set; }

    /// <summary>The scale that the layout gave the node.</summary>
    protected Vector3 DefaultScale { get; private set; }

    public virtual void Activate(string text, float scaleMultiplier, Color color)
    {
        Write(text, color);
        InvokeCompleteEvent();
    }

    public void InvokeCompleteEvent() => OnAnimationCompleted?.Invoke();

    protected override void OnCreate() => DefaultScale = Node.LocalScale;

    // A copy that went back to its pool early must not be moved or switched off during its next use.
    protected override void OnDisable() => KillTweens();

    protected void Write(string text, Color color) => (TextRef.Text, TextRef.Color) = (text, color);

    /// <summary>Ties an animation to this use of the copy.</summary>
    protected void Keep(TweenCase? tween) => tweens.Add(tween);

    protected void KillTweens()
    {
        foreach (var tween in tweens)
            tween.KillActive();
        tweens.Clear();
    }

    protected void ScaleUp(Node node, Vector3 scale, float time, Curve curve)
    {
        node.LocalScale = Vector3.Zero;
        Keep(node.DOScale(scale, time).SetCurveEasing(curve));
    }

    /// <summary>Returns the copy to its pool and reports the end.</summary>
    protected void Complete()
    {
        Node.SetActive(false);
        InvokeCompleteEvent();
    }
}
