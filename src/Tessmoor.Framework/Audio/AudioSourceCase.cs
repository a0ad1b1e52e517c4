namespace Tessmoor;

/// <summary>How a sound with a place in the world fades and pans.</summary>
sealed record SpatialSettings(float MaxDistance, float Spread, Curve RolloffCurve)
{
    public static readonly SpatialSettings Default = new(30, 180, Curve.Linear(0, 1, 1, 0));
}

/// <summary>A pooled source, which remembers its sound's own loudness so that it can follow the player's volume.</summary>
public sealed class AudioSourceCase
{
    AudioType audioType;
    float clipVolume;

    internal AudioSourceCase(SpatialSettings spatial)
    {
        GameObject.KeepAcrossScenes();
        AudioSource = GameObject.Add(
            new SoundSource { MaxDistance = spatial.MaxDistance, Spread = spatial.Spread, Rolloff = spatial.RolloffCurve });
    }

    public Node GameObject { get; } = new("[AUDIO SOURCE OBJECT]");
    public SoundSource AudioSource { get; }
    public bool IsPlaying => AudioSource.IsPlaying;

    public void Play(SoundClip clip, float clipVolume, AudioType type)
    {
        (audioType, this.clipVolume) = (type, clipVolume);
        AudioSource.Clip = clip;
        AudioSource.Volume = AudioController.GetVolume(type) * clipVolume;
        AudioSource.Play();
    }

    /// <summary>Rescales the sound that is playing, if it is of this type.</summary>
    public void OverrideVolume(AudioType type, float volume)
    {
        if (IsPlaying && audioType == type)
            AudioSource.Volume = clipVolume * volume;
    }
}
