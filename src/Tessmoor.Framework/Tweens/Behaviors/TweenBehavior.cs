namespace Tessmoor;

public enum LoopType
{
    /// <summary>Every loop runs from the start to the end again.</summary>
    Repeat = 0,

    /// <summary>The ends swap after each loop.</summary>
    Yoyo = 1,

    /// <summary>Each loop goes on from the last one's end, by the same difference.</summary>
    Increment = 2,
}

/// <summary>Whether a loop runs from the target to the node's own value, or from that to the target.</summary>
public enum TweenTargetType { From = 0, To = 1 }

/// <summary>Loops one property of its node while it is enabled.</summary>
public abstract class TweenBehavior<TComponent, TValue> : Component
    where TComponent : class
    where TValue : struct
{
    int loopId;
    TweenCase? tweenCase;
    TValue initialValue;
    TValue startValue;
    TValue endValue;

    /// <summary>Seconds of one loop.</summary>
    public float Duration { get; set; }

    /// <summary>The wait before the first loop only.</summary>
    public float Delay { get; set; }

    public Ease.Type Easing { get; set; }

    /// <summary>When set, it takes the place of the easing.</summary>
    public Curve? CustomCurve { get; set; }

    public bool HasCustomCurve => CustomCurve is not null;

    /// <summary>0 or less never ends.</summary>
    public int LoopAmount { get; set; } = 1;

    public LoopType LoopType { get; set; }
    public TweenTargetType Type { get; set; }
    public TValue Target { get; set; }

    /// <summary>What is animated; unless set, the behaviour's own node or a component on it.</summary>
    public TComponent TargetComponent
    {
        get => field ??= Node as TComponent ?? Node.Require<TComponent>();
        set;
    }

    protected abstract TValue TargetValue { get; set; }

    protected override void OnCreate() => initialValue = TargetValue;

    protected override void OnEnable()
    {
        loopId = 0;
        (startValue, endValue) = Type == TweenTargetType.To ? (initialValue, Target) : (Target, initialValue);
        StartLoop(Delay);
    }

    protected override void OnDisable() => tweenCase.KillActive();

    /// <summary>Starts one loop's animation; the property already stands on the start value.</summary>
    protected abstract TweenCase Animate(TValue from, TValue to);

    /// <summary>The value that lies as far beyond the end as the start lies before it.</summary>
    protected abstract TValue Beyond(TValue start, TValue end);

    protected virtual void StartLoop(float delay)
    {
        TargetValue = startValue;
        tweenCase = Animate(startValue, endValue).SetDelay(delay).SetEasing(Easing);
        if (CustomCurve is not null)
            tweenCase.SetCurveEasing(CustomCurve);
        if (++loopId != LoopAmount)
            tweenCase.OnComplete(OnComplete);
    }

    protected virtual void OnComplete()
    {
        if (LoopType == LoopType.Increment)
            IncrementLoopChangeValues();
        else if (LoopType == LoopType.Yoyo)
            (startValue, endValue) = (endValue, startValue);
        StartLoop(0);
    }

    protected virtual void IncrementLoopChangeValues() => (startValue, endValue) = (endValue, Beyond(startValue, endValue));
}
