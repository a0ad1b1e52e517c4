namespace Tessmoor.Engine;

/// <summary>A keyed animation: each track reads its curve from 0 to 1 over the duration and hands the value on.</summary>
public sealed class Motion(float duration) : Component, IEntrance
{
    /// <summary>A longer loop comes to rest by slowing down, instead of playing to its end.</summary>
    const float LongestFinishedLoop = 8;

    const float GlideSeconds = 2;

    readonly List<(Curve Curve, Action<float> Apply)> tracks = [];
    float elapsed;
    float startTime;
    float pace;

    /// <summary>A loop rests in its first pose while the game is left alone.</summary>
    public bool Loops { get; set; }

    /// <summary>For a loop that tells the player something by moving.</summary>
    public bool NeverRests { get; set; }

    /// <summary>It brings its node into view: while it plays, nothing at or below the node takes a press.</summary>
    public bool IsEntrance { get; set; }

    public bool PlaysOnEnable { get; set; } = true;
    public bool UsesRealTime { get; set; }
    public bool IsPlaying { get; private set; }

    bool IEntrance.IsEntering => IsEntrance && IsPlaying;

    public event Action? Finished;

    public Motion Track(Curve curve, Action<float> apply)
    {
        tracks.Add((curve, apply));
        return this;
    }

    /// <summary>Plays from the start.</summary>
    public void Play()
    {
        (elapsed, startTime, pace) = (0, Clock.RealTime, 1);
        IsPlaying = true;
        Pose(0);
    }

    public void Stop() => IsPlaying = false;

    protected override void OnEnable()
    {
        if (PlaysOnEnable)
            Play();
    }

    protected override void OnDisable() => Stop();

    protected override void Update()
    {
        // A loop under a page that is not drawn waits where it is, as nobody could see it move.
        if (!IsPlaying || Loops && SceneWalk.Missed(Node))
            return;

        var delta = UsesRealTime ? Clock.RealDelta : Clock.Delta;
        elapsed = Loops ? Looped(delta) : elapsed + delta;
        Pose(MathF.Min(1, elapsed / duration));
        if (elapsed < duration)
            return;

        IsPlaying = false;
        Finished?.Invoke();
    }

    float Looped(float delta)
    {
        var wantsRest = !NeverRests && Liveliness.HasRunOut(startTime);
        if (duration > LongestFinishedLoop)
            pace = Math.Clamp(pace + (wantsRest ? -delta : delta) / GlideSeconds, 0, 1);
        else if (wantsRest && (elapsed == 0 || elapsed + delta >= duration))
            return 0;

        return (elapsed + delta * pace) % duration;
    }

    void Pose(float progress)
    {
        foreach (var (curve, apply) in tracks)
            apply(curve.Evaluate(progress));
    }
}
