namespace Tessmoor;

/// <summary>Loops the clip of the <see cref="SoundSource"/> on its node at the music volume. One plays at a time.</summary>
[StaticUnload]
public sealed class MusicSource : Component
{
    public const float DEFAULT_FADE_DURATION = 0.3f;

    static MusicSource? defaultMusicSource;

    TweenCase? fadeTweenCase;
    float? volumeMultiplier;

    /// <summary>The last one activated, even when its scene has gone.</summary>
    public static MusicSource? ActiveMusicSource { get; private set; }

    public bool ActivateAutomatically { get; init; }

    SoundSource Source => field ??= Node.Require<SoundSource>();

    /// <summary>The volume that the layout gave the source, read before it is first overwritten.</summary>
    float VolumeMultiplier => volumeMultiplier ??= Source.Volume;

    public static void ActivateDefault()
    {
        if (defaultMusicSource.Exists())
            defaultMusicSource.Activate();
    }

    public static void UnloadStatic() => defaultMusicSource = ActiveMusicSource = null;

    public void Init()
    {
        (Source.Loops, Source.PlaysOnEnable) = (true, false);
        SetVolume(1);
        Unload();
        AudioController.VolumeChanged += OnVolumeChanged;
    }

    /// <summary>Stops following the music volume.</summary>
    public void Unload() => AudioController.VolumeChanged -= OnVolumeChanged;

    /// <summary>Cuts off the music that is playing and fades this one in.</summary>
    public void Activate()
    {
        if (IsActive())
            return;

        if (ActiveMusicSource.Exists())
            ActiveMusicSource.Silence();

        Source.Play();
        Fade(1, DEFAULT_FADE_DURATION);
        ActiveMusicSource = this;
    }

    public void SetAsDefault() => defaultMusicSource = this;

    public bool IsActive() => ActiveMusicSource == this;

    public void Fade(float value, float duration, float delay = 0, SimpleCallback? onComplete = null)
    {
        fadeTweenCase.KillActive();
        fadeTweenCase = Tween.DoFloat(Source.Volume, value, duration, SetVolume, delay).OnComplete(onComplete);
    }

    /// <summary>Sets the loudness as a share of the player's music volume.</summary>
    public void SetVolume(float volume) => Source.Volume = AudioController.GetVolume(AudioType.Music) * volume * VolumeMultiplier;

    protected override void OnCreate()
    {
        if (!ActivateAutomatically)
            return;

        Init();
        Activate();
    }

    protected override void OnDestroy()
    {
        fadeTweenCase.KillActive();
        Unload();
    }

    void Silence()
    {
        fadeTweenCase.KillActive();
        SetVolume(0);
        Source.Stop();
    }

    void OnVolumeChanged(AudioType audioType, float volume)
    {
        if (audioType == AudioType.Music)
            Source.Volume = volume * VolumeMultiplier;
    }
}

/// <summary>Builds a scene's music.</summary>
public static class MusicLayout
{
    public static MusicSource AddMusic(this Node parent, string clip, float volume = 1, bool activateAutomatically = false)
    {
        var node = parent.AddChild("Music");
        node.Add(new SoundSource { Clip = SoundClip.Load(clip), Volume = volume });
        return node.Add(new MusicSource { ActivateAutomatically = activateAutomatically });
    }
}
