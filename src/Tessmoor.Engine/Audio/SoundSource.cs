namespace Tessmoor.Engine;

/// <summary>Plays one clip at a time. It keeps its own time, so it behaves the same with and without a sound device.</summary>
public sealed class SoundSource : Component
{
    static readonly Curve linearRolloff = Curve.Linear(0, 1, 1, 0);

    readonly Voice voice = new();
    float secondsLeft;

    public SoundClip? Clip { get; set; }
    public float Volume { get; set => field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1); } = 1;
    public float Pitch { get; set; } = 1;
    public bool Loops { get; set; }
    public bool PlaysOnEnable { get; set; }

    /// <summary>The mixer parameter that also governs this source's volume, if any.</summary>
    public string? Channel { get; set; }

    /// <summary>0 is heard the same everywhere; 1 fades and pans with the source's place around the listener.</summary>
    public float SpatialBlend { get; set; }

    public float MaxDistance { get; set; } = 500;

    /// <summary>In degrees: 0 pans fully with the source's direction, 180 not at all.</summary>
    public float Spread { get; set; }

    /// <summary>Loudness by distance, where 1 is <see cref="MaxDistance"/>.</summary>
    public Curve Rolloff { get; set; } = linearRolloff;

    public bool IsPlaying { get; private set; }

    /// <summary>Plays the clip from its start.</summary>
    public void Play()
    {
        if (Clip is null || !IsAlive || !Node.IsActiveInTree)
            return;

        // Held back, a sound would be heard only as the pause ends, out of its moment and together with all the others
        // begun in it. Only a loop waits.
        if (Mixer.IsPaused && !Loops)
        {
            Stop();
            return;
        }

        IsPlaying = true;
        secondsLeft = Clip.Length;
        Mixer.Start(voice, Clip, Setting());
    }

    public void Stop()
    {
        IsPlaying = false;
        Mixer.Stop(voice);
    }

    protected override void OnEnable()
    {
        if (PlaysOnEnable)
            Play();
    }

    protected override void OnDisable() => Stop();

    protected override void LateUpdate()
    {
        if (!IsPlaying || Mixer.IsPaused)
            return;

        Mixer.Adjust(voice, Setting());
        secondsLeft -= Clock.RealDelta * Pitch;
        IsPlaying = Loops || secondsLeft > 0;
    }

    VoiceSetting Setting()
    {
        var gain = new Vector2(Volume * Mixer.GainOf(Channel));
        if (SpatialBlend > 0 && SoundListener.Active is { } listener)
            gain *= Vector2.Lerp(Vector2.One, HeardFrom(listener), SpatialBlend);
        return new VoiceSetting(gain, MathF.Max(0, Pitch), Loops);
    }

    Vector2 HeardFrom(SoundListener listener)
    {
        var offset = Node.Position - listener.Node.Position;
        var distance = offset.Length();
        var pan = distance > 0 ? offset.X / distance * (1 - Spread / 180) : 0;
        return Vector2.Min(Vector2.One, new Vector2(1 - pan, 1 + pan)) * Rolloff.Evaluate(distance / MaxDistance);
    }
}

/// <summary>The place from which sounds with a spatial blend are heard.</summary>
public sealed class SoundListener : Component
{
    internal static SoundListener? Active { get; private set; }

    protected override void OnEnable() => Active = this;

    protected override void OnDisable()
    {
        if (Active == this)
            Active = null;
    }
}
