namespace Tessmoor;

/// <summary>A bounce that starts over whenever it is played.</summary>
public sealed class SimpleBounce : ScaleBounce
{
    /// <summary>The callback of a bounce that is cut short never runs.</summary>
    public void Bounce(SimpleCallback? onComplete = null)
    {
        BounceCase.KillActive();
        BounceCase = new TweenCaseSimpleBounce(this).OnComplete(onComplete).Start(BounceDuration);
    }

    public override void BounceTween(float t) => Transform.LocalScale = ScaleAt(t);

    sealed class TweenCaseSimpleBounce(SimpleBounce bounce)
        : FloatProperty<Node>(bounce.Transform, 0, 1, (_, t) => bounce.BounceTween(t));
}
