namespace Tessmoor;

/// <summary>The handle of one animation: its timing, easing and callbacks. What it changes is up to the subclass.</summary>
public abstract class TweenCase
{
    /// <summary>The duration of a case that ends itself.</summary>
    public const float Endless = float.MaxValue;

    Ease.IEasingFunction easeFunction = Ease.GetFunction(Ease.Type.Linear);
    List<CallbackData>? callbackData;

    /// <summary>Raised in the pass that completes the case, once the target is on its end value. Never after a kill.</summary>
    public event SimpleCallback? TweenCompleted;

    /// <summary>The slot in its update list, or -1.</summary>
    public int ActiveID { get; internal set; } = -1;

    /// <summary>From the start until it is killed, has completed, or is found to have lost its target.</summary>
    public bool IsActive { get; internal set; }

    public float CurrentDelay { get; private set; }
    public float Delay { get; private set; }

    /// <summary>Progress from 0; the last step may take it beyond 1.</summary>
    public float State { get; private set; }

    public UpdateMethod UpdateMethod { get; private set; }
    public int UpdateMethodIndex => (int)UpdateMethod;
    public float Duration { get; private set; }
    public bool IsPaused { get; private set; }
    public bool IsUnscaled { get; private set; }
    public bool IsCompleted { get; private set; }
    public bool IsKilling { get; private set; }

    /// <summary>The target's node; null for a case that has none.</summary>
    public Node? ParentObject { get; protected init; }

    // Some easings have no value beyond 1, and a NaN written to one axis of a node would spread to the others for good.
    protected float EasedState => Interpolate(State) is var eased && !float.IsNaN(eased) ? eased : 1;

    /// <summary>Joins the update list. A case runs once: starting it again, or after a kill, does nothing.</summary>
    public virtual TweenCase StartTween()
    {
        if (!IsActive && !IsKilling)
            Tween.AddTween(this);
        return this;
    }

    /// <summary>Sets the whole timing and starts.</summary>
    public TweenCase Start(
        float time, float delay = 0, bool unscaledTime = false, UpdateMethod tweenType = UpdateMethod.Update) =>
        SetDuration(time).SetDelay(delay).SetUnscaledMode(unscaledTime).SetUpdateMethod(tweenType).StartTween();

    /// <summary>Whether the target is still there. A case without it ends silently.</summary>
    public virtual bool Validate() => ParentObject is null || ParentObject.IsAlive;

    /// <summary>Applies the present state to the target.</summary>
    public abstract void Invoke(float deltaTime);

    /// <summary>Puts the target on its end value.</summary>
    public abstract void DefaultComplete();

    public TweenCase SetDelay(float delay)
    {
        Delay = delay;
        CurrentDelay = 0;
        return this;
    }

    public TweenCase SetDuration(float duration)
    {
        Duration = duration;
        return this;
    }

    public TweenCase SetUnscaledMode(bool isUnscaled)
    {
        IsUnscaled = isUnscaled;
        return this;
    }

    public TweenCase SetUpdateMethod(UpdateMethod updateMethod)
    {
        if (IsActive && updateMethod != UpdateMethod)
            throw new InvalidOperationException("A running tween cannot change its update list.");

        UpdateMethod = updateMethod;
        return this;
    }

    public TweenCase SetEasing(Ease.Type ease) => SetCustomEasing(Ease.GetFunction(ease));

    public TweenCase SetCurveEasing(Curve easingCurve) => SetCustomEasing(new AnimationCurveEasingFunction(easingCurve));

    public TweenCase SetCustomEasing(Ease.IEasingFunction easeFunction)
    {
        this.easeFunction = easeFunction;
        return this;
    }

    public TweenCase OnComplete(SimpleCallback? callback)
    {
        TweenCompleted += callback;
        return this;
    }

    /// <summary>Calls back once, in the first step that reaches the state <paramref name="t"/> without completing.</summary>
    public TweenCase OnTimeReached(float t, SimpleCallback? callback)
    {
        (callbackData ??= []).Add(new CallbackData(callback, t));
        return this;
    }

    /// <summary>Ends the case where it is, with no callbacks.</summary>
    public TweenCase Kill()
    {
        if (IsKilling)
            return this;

        IsActive = false;
        IsKilling = true;
        Tween.MarkForKilling(this);
        return this;
    }

    /// <summary>The jump to the end value and the callbacks follow in the next pass.</summary>
    public TweenCase Complete()
    {
        State = 1;
        IsCompleted = true;
        return Resume();
    }

    public TweenCase Pause()
    {
        IsPaused = true;
        return this;
    }

    public TweenCase Resume()
    {
        IsPaused = false;
        return this;
    }

    public void Reset() => State = 0;

    public float Interpolate(float p) => easeFunction.Interpolate(p);

    public void UpdateDelay(float deltaTime) => CurrentDelay += deltaTime;

    public void UpdateState(float deltaTime)
    {
        // With no duration, or less, there is nothing to wait for.
        State += Duration > 0 ? MathF.Min(1, deltaTime / Duration) : 1;
        if (State >= 1)
            IsCompleted = true;
        else
            RunReachedCallbacks();
    }

    public void InvokeCompleteEvent() => TweenCompleted.RunEach();

    void RunReachedCallbacks()
    {
        for (var i = 0; i < callbackData?.Count; i++)
        {
            var (callback, t) = callbackData[i];
            if (t > State)
                continue;

            callbackData.RemoveAt(i--);
            callback.RunEach();
        }
    }

    readonly record struct CallbackData(SimpleCallback? Callback, float T);
}
