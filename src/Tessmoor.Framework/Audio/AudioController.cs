namespace Tessmoor;

public delegate void OnVolumeChangedCallback(AudioType audioType, float volume);

/// <summary>Plays one-shot sounds from a pool of sources that only grows, and keeps the player's volumes.</summary>
[StaticUnload]
public static class AudioController
{
    static readonly List<AudioSourceCase> audioSourcesPool = [];
    // By kind. An array, as a lookup keyed by an enumeration is compiled only when first used, in the middle of a save.
    static readonly float[] volumes = Array.ConvertAll(Enum.GetValues<AudioType>(), _ => 1f);
    static SpatialSettings spatial = SpatialSettings.Default;

    public static event OnVolumeChangedCallback? VolumeChanged;

    /// <summary>Every clip is empty until the module has started.</summary>
    public static AudioClips AudioClips { get; private set; } = new();

    public static SoundListener? AudioListener { get; private set; }

    public static void Init(AudioClips? audioClips, int audioSourcesPoolSize)
    {
        if (audioClips is null)
        {
            Log.Error("[AudioController]: Audio Clips is NULL! Please assign audio clips scriptable on Audio Controller script.");
            return;
        }

        Array.Fill(volumes, 1);
        foreach (var data in SaveController.GetSaveObject<AudioSave>("audio").VolumeDatas ?? [])
            SetStoredVolume(data.AudioType, data.Volume);

        GetOrCreateListener();
        AudioClips = audioClips;
        audioSourcesPool.Clear();
        for (var i = 0; i < audioSourcesPoolSize; i++)
            AddSource();
    }

    /// <summary>Applies to the sources that are created from now on.</summary>
    public static void OverrideDefault3DAudioSettings(float maxDistance, float spread, Curve rolloffCurve) =>
        spatial = new SpatialSettings(maxDistance, spread, rolloffCurve);

    /// <summary>Plays a clip once, the same everywhere.</summary>
    /// <param name="minDelay">Has no effect; an <see cref="AudioClipHandler"/> spaces sounds out.</param>
    public static void PlaySound(SoundClip? clip, float volumePercentage = 1, float pitch = 1, float minDelay = 0) =>
        Play(clip, null, volumePercentage, pitch);

    /// <summary>Plays a clip once, from a place in the world.</summary>
    public static void PlaySound(
        SoundClip? clip, Vector3 position, float volumePercentage = 1, float pitch = 1, float minDelay = 0) =>
        Play(clip, position, volumePercentage, pitch);

    public static float GetVolume(AudioType audioType) => IsKnown(audioType) ? volumes[(int)audioType] : 1;

    /// <summary>Takes effect at once, also on the sounds that are playing.</summary>
    public static void SetVolume(AudioType audioType, float volume)
    {
        foreach (var source in audioSourcesPool)
            source.OverrideVolume(audioType, volume);

        SetStoredVolume(audioType, volume);
        SaveController.MarkAsSaveIsRequired();
        VolumeChanged?.Invoke(audioType, volume);
    }

    /// <summary>True only at full volume.</summary>
    public static bool IsAudioTypeActive(AudioType audioType) => GetVolume(audioType) == 1;

    /// <summary>The first idle source, or a new one when all are busy.</summary>
    public static AudioSourceCase GetAudioSource() => audioSourcesPool.Find(static source => !source.IsPlaying) ?? AddSource();

    /// <summary>Stops every one-shot sound.</summary>
    public static void ReleaseSources()
    {
        foreach (var source in audioSourcesPool)
            source.AudioSource.Stop();
    }

    /// <summary>Makes the listener follow a node, and answers the listener's own.</summary>
    public static Node AttachAudioListener(Node parent)
    {
        var node = GetOrCreateListener().Node;
        node.SetParent(parent);
        (node.LocalPosition, node.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
        return node;
    }

    public static void ResetAudioLisenerParent() => AudioListener?.Node.KeepAcrossScenes();

    public static void UnloadStatic()
    {
        audioSourcesPool.Clear();
        Array.Fill(volumes, 1);
        AudioClips = new AudioClips();
        AudioListener = null;
        VolumeChanged = null;
    }

    internal static void Play(SoundClip? clip, Vector3? position, float volumePercentage, float pitch)
    {
        if (clip is null)
        {
            Log.Error("[AudioController]: Audio clip is null");
            return;
        }

        var source = GetAudioSource();
        if (position is { } place)
            source.GameObject.Position = place;
        source.AudioSource.SpatialBlend = position is null ? 0 : 1;
        source.AudioSource.Pitch = pitch;
        source.Play(clip, volumePercentage, AudioType.Sound);
    }

    static bool IsKnown(AudioType audioType) => (uint)audioType < volumes.Length;

    // A kind that this version does not know is not kept: only the known ones are saved.
    static void SetStoredVolume(AudioType audioType, float volume)
    {
        if (IsKnown(audioType))
            volumes[(int)audioType] = volume;
    }

    static AudioSourceCase AddSource()
    {
        var source = new AudioSourceCase(spatial);
        audioSourcesPool.Add(source);
        return source;
    }

    // An attached listener goes down with its parent's scene.
    static SoundListener GetOrCreateListener()
    {
        if (AudioListener.Exists())
            return AudioListener;

        var node = new Node("[AUDIO LISTENER]");
        node.KeepAcrossScenes();
        return AudioListener = node.Add(new SoundListener());
    }
}
