namespace Tessmoor.Engine;

/// <summary>A keyed animation: each track reads its curve from 0 to 1 over the duration and hands the value on.</summary>
public sealed class Motion(float duration) : Component
{
    readonly List<(Curve Curve, Action<float> Apply)> tracks = [];
    float elapsed;

    public bool Loops { get; set; }
    public bool PlaysOnEnable { get; set; } = true;
    public bool UsesRealTime { get; set; }
    public bool IsPlaying { get; private set; }

    public event Action? Finished;

    public Motion Track(Curve curve, Action<float> apply)
    {
        tracks.Add((curve, apply));
        return this;
    }

    /// <summary>Plays from the start.</summary>
    public void Play()
    {
        elapsed = 0;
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
        if (!IsPlaying)
            return;

        elapsed += UsesRealTime ? Clock.RealDelta : Clock.Delta;
        if (Loops)
            elapsed %= duration;
        Pose(MathF.Min(1, elapsed / duration));
        if (elapsed < duration)
            return;

        IsPlaying = false;
        Finished?.Invoke();
    }

    void Pose(float progress)
    {
        foreach (var (curve, apply) in tracks)
            apply(curve.Evaluate(progress));
    }
}
