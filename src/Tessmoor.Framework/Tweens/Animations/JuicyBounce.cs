namespace Tessmoor;

/// <summary>A bounce that, played again while it runs, goes on from the scale it shows and bounces deeper.</summary>
public sealed class JuicyBounce : ScaleBounce
{
    const float DepthStep = 0.05f;
    const float ScanStep = 0.01f;
    const float CloseEnough = 0.01f;
    const int FinestScan = 10;

    float bounceValue;

    public float MaxBounceDepth { get; init; } = 2;

    /// <summary>The power to which the curves are raised; 1 at rest.</summary>
    public float BounceDepth { get; private set; } = 1;

    public override void Init(Node transform)
    {
        base.Init(transform);
        Rest();
    }

    public void Bounce()
    {
        if (BounceCase.KillActive())
            BounceDepth = MathF.Min(BounceDepth + DepthStep, MaxBounceDepth);
        BounceCase = new TweenCaseJuicyBounce(this, GetStartBounceTime()).OnComplete(Rest).Start(BounceDuration);
    }

    public override void BounceTween(float t)
    {
        bounceValue = t;
        var scale = ScaleAt(t);
        Transform.LocalScale = new Vector3(Deepen(scale.X), Deepen(scale.Y), Deepen(scale.Z));
    }

    /// <summary>The earliest position at which the y curve shows the present height; a greater depth scans more finely.</summary>
    public float GetStartBounceTime(int depth = 0)
    {
        var height = BounceScaleY.Evaluate(bounceValue);
        var step = depth == 0 ? ScanStep : ScanStep / (depth * 10);
        for (var i = 0; i * step <= 1; i++)
        {
            if (MathF.Abs(BounceScaleY.Evaluate(i * step) - height) < CloseEnough)
                return i * step;
        }

        return depth < FinestScan ? GetStartBounceTime(depth + 1) : bounceValue;
    }

    public override void Clear()
    {
        base.Clear();
        Rest();
    }

    float Deepen(float scale) => MathF.Pow(scale, BounceDepth);

    void Rest() => (bounceValue, BounceDepth) = (0, 1);

    sealed class TweenCaseJuicyBounce(JuicyBounce bounce, float start)
        : FloatProperty<Node>(bounce.Transform, start, 1, (_, t) => bounce.BounceTween(t));
}
