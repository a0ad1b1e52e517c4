namespace Tessmoor;

/// <summary>One update list: the running cases, in the order in which they were started.</summary>
public sealed class TweensHolder(UpdateMethod updateMethod, int defaultAmount)
{
    const int GrowthStep = 50;

    // A loop shorter than a frame restarts itself within the pass for ever; past this depth it waits for the next one.
    const int LongestChainInAPass = 16;

    readonly List<TweenCase> killingTweens = new(defaultAmount);
    TweenCase?[] tweens = new TweenCase?[defaultAmount];
    int reorganizeFromID = -1;
    int maxActiveLookupID = -1;

    public UpdateMethod UpdateMethod => updateMethod;

    /// <summary>The slots. A removal leaves a hole in them until the next pass or addition.</summary>
    public TweenCase?[] Tweens => tweens;

    public int TweensCount { get; private set; }
    public bool HasActiveTweens => TweensCount > 0;

    bool RequiresActiveReorganization => reorganizeFromID >= 0;

    public void AddTween(TweenCase tween)
    {
        if (TweensCount >= tweens.Length)
            Grow();
        ReorganizeUpdateActiveTweens();

        tween.IsActive = true;
        Place(tween, TweensCount++);
    }

    /// <summary>One pass. Cases that callbacks start on the way take their first step in it too.</summary>
    public void Update(float deltaTime, float unscaledDeltaTime)
    {
        if (!HasActiveTweens)
            return;

        ReorganizeUpdateActiveTweens();
        for (int slot = 0, depth = 0; slot < TweensCount && depth < LongestChainInAPass; depth++)
        {
            for (var end = TweensCount; slot < end; slot++)
            {
                if (tweens[slot] is { } tween)
                    AdvanceOrDrop(tween, tween.IsUnscaled ? unscaledDeltaTime : deltaTime);
            }
        }

        for (var i = killingTweens.Count - 1; i >= 0; i--)
            RemoveActiveTween(killingTweens[i]);
        killingTweens.Clear();
    }

    /// <summary>Has the case removed at the end of the next pass.</summary>
    public void MarkForKilling(TweenCase tween)
    {
        if (Holds(tween))
            killingTweens.Add(tween);
    }

    public void RemoveActiveTween(TweenCase tween)
    {
        if (!Holds(tween))
            return;

        reorganizeFromID = RequiresActiveReorganization ? Math.Min(reorganizeFromID, tween.ActiveID) : tween.ActiveID;
        tweens[tween.ActiveID] = null;
        tween.ActiveID = -1;
        TweensCount--;
    }

    /// <summary>Closes the holes, if there are any, and keeps the order.</summary>
    public void ReorganizeUpdateActiveTweens()
    {
        if (!RequiresActiveReorganization)
            return;

        var last = maxActiveLookupID;
        maxActiveLookupID = reorganizeFromID - 1;
        for (var slot = reorganizeFromID + 1; slot <= last; slot++)
        {
            if (tweens[slot] is not { } tween)
                continue;

            tweens[slot] = null;
            Place(tween, maxActiveLookupID + 1);
        }

        reorganizeFromID = -1;
    }

    public void Pause() => Array.ForEach(tweens, tween => tween?.Pause());

    public void Resume() => Array.ForEach(tweens, tween => tween?.Resume());

    public void Kill() => Array.ForEach(tweens, tween => tween?.Kill());

    /// <summary>Forgets every case without touching it.</summary>
    public void Unload()
    {
        Array.Clear(tweens);
        killingTweens.Clear();
        TweensCount = 0;
        reorganizeFromID = maxActiveLookupID = -1;
    }

    static void AdvanceOrDrop(TweenCase tween, float deltaTime)
    {
        try
        {
            Advance(tween, deltaTime);
        }
        catch (Exception exception)
        {
            // Left in the list, it would throw again in every frame.
            tween.Kill();
            Log.Exception(exception);
        }
    }

    static void Advance(TweenCase tween, float deltaTime)
    {
        if (!tween.Validate())
            tween.Kill();
        if (!tween.IsActive || tween.IsPaused || (!tween.IsUnscaled && (Clock.Scale == 0 || Clock.IsPaused)))
            return;

        if (tween.CurrentDelay < tween.Delay)
        {
            tween.UpdateDelay(deltaTime);
        }
        else
        {
            tween.UpdateState(deltaTime);
            tween.Invoke(deltaTime);
        }

        if (!tween.IsCompleted)
            return;

        tween.DefaultComplete();
        tween.InvokeCompleteEvent();
        tween.Kill();
    }

    // A handle may never have been started, or have outlived an unload; its slot is then somebody else's.
    bool Holds(TweenCase tween) => (uint)tween.ActiveID < tweens.Length && tweens[tween.ActiveID] == tween;

    void Place(TweenCase tween, int slot)
    {
        tweens[slot] = tween;
        tween.ActiveID = maxActiveLookupID = slot;
    }

    void Grow()
    {
        Array.Resize(ref tweens, tweens.Length + GrowthStep);
        killingTweens.EnsureCapacity(tweens.Length);
        Log.Warning($"[Tween]: The amount of the tweens (update) was adjusted. Current size - {tweens.Length}. "
            + "Change the default amount to prevent performance leak!");
    }
}
