namespace Tessmoor;

/// <summary>What a volume applies to. Stored by number.</summary>
public enum AudioType { Music = 0, Sound = 1 }

/// <summary>The stored volumes. The live ones are the controller's, and are copied here before each write.</summary>
public sealed class AudioSave : ISaveObject
{
    // Listing an enumeration takes a millisecond the first time, which the first object spends while loading, not a save.
    static readonly AudioType[] types;

    public VolumeData[]? VolumeDatas;

    static AudioSave() => types = Enum.GetValues<AudioType>();

    public void Flush()
    {
        VolumeDatas = new VolumeData[types.Length];
        for (var i = 0; i < types.Length; i++)
            VolumeDatas[i] = new VolumeData { AudioType = types[i], Volume = AudioController.GetVolume(types[i]) };
    }

    public sealed class VolumeData
    {
        public AudioType AudioType;
        public float Volume;
    }
}
