namespace Tessmoor;

/// <summary>Plays a curve on each axis of a node's scale; unless they are set, a squash and a rebound.</summary>
public abstract class ScaleBounce
{
    Node? transform;

    public float BounceDuration { get; init; } = 0.35f;
    public Curve BounceScaleX { get; init; } = Curve.Through((0, 1), (0.25f, 1.14f), (0.6f, 0.95f), (1, 1));
    public Curve BounceScaleY { get; init; } = Curve.Through((0, 1), (0.25f, 0.84f), (0.6f, 1.08f), (1, 1));
    public Curve BounceScaleZ { get; init; } = Curve.Through((0, 1));

    protected TweenCase? BounceCase { get; set; }

    protected Node Transform => transform ?? throw new InvalidOperationException("The bounce has not been given its node.");

    public virtual void Init(Node transform) => this.transform = transform;

    /// <summary>Shows the curves at a position.</summary>
    public abstract void BounceTween(float t);

    /// <summary>Stops the bounce, and leaves the scale as it is.</summary>
    public virtual void Clear()
    {
        BounceCase.KillActive();
        BounceCase = null;
    }

    protected Vector3 ScaleAt(float t) => new(BounceScaleX.Evaluate(t), BounceScaleY.Evaluate(t), BounceScaleZ.Evaluate(t));
}
