namespace Tessmoor;

/// <summary>A way of playing sounds that a component embeds: spaced out, rising in pitch, or on a source of its own.</summary>
public sealed class AudioClipHandler
{
    readonly Streak streak = new();
    TweenCase? volumeCase;

    public AudioType AudioType { get; init; }
    public float ClipVolume { get; set; } = 1;

    /// <summary>The settings below count only with this one.</summary>
    public bool AdvancedSettings { get; init; }

    public float MinDelay { get; init; }
    public bool DynamicPitch { get; init; }
    public DuoFloat PitchRange { get; init; } = new(0.8f, 1.2f);
    public int PitchSteps { get; init; } = 10;
    public float PitchResetTime { get; init; } = 1;
    public SoundSource? CustomAudioSource { get; init; }

    SoundSource? OwnSource => AdvancedSettings ? CustomAudioSource : null;

    public void Init()
    {
        AudioController.VolumeChanged += OnVolumeChanged;
        streak.ForgetLastPlay();
    }

    public void Unload()
    {
        AudioController.VolumeChanged -= OnVolumeChanged;
        volumeCase.KillActive();
    }

    /// <param name="position">Where in the world it is heard from. A custom source stays where it is.</param>
    public void Play(SoundClip? clip, Vector3? position = null)
    {
        if (AdvancedSettings && !streak.TryPlay(MinDelay))
            return;

        var pitch = AdvancedSettings && DynamicPitch ? streak.Climb(PitchRange, PitchSteps, PitchResetTime) : 1;
        if (OwnSource is not { } source)
        {
            AudioController.Play(clip, position, ClipVolume, pitch);
            return;
        }

        (source.Clip, source.Pitch) = (clip, pitch);
        ApplyVolume();
        source.Play();
    }

    /// <summary>Animates <see cref="ClipVolume"/>; null, and nothing happens, without a custom source.</summary>
    public TweenCase? DoVolume(float volume, float duration)
    {
        if (OwnSource is null)
            return null;

        volumeCase.KillActive();
        return volumeCase = Tween.DoFloat(ClipVolume, volume, duration, value =>
        {
            ClipVolume = value;
            ApplyVolume();
        });
    }

    public void StopPlaying() => OwnSource?.Stop();

    void ApplyVolume() => OwnSource?.Volume = AudioController.GetVolume(AudioType) * ClipVolume;

    void OnVolumeChanged(AudioType type, float volume)
    {
        if (type == AudioType)
            ApplyVolume();
    }
}
