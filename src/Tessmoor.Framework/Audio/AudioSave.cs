namespace Tessmoor;

/// <summary>What a volume applies to. Stored by number.</summary>
public enum AudioType { Music = 0, Sound = 1 }

/// <summary>The stored volumes. The live ones are the controller's, and are copied here before each write.</summary>
public sealed class AudioSave : ISaveObject
{
    public VolumeData[]? VolumeDatas;

    public void Flush() => VolumeDatas = Array.ConvertAll(
        Enum.GetValues<AudioType>(), type => new VolumeData { AudioType = type, Volume = AudioController.GetVolume(type) });

    public sealed class VolumeData
    {
        public AudioType AudioType;
        public float Volume;
    }
}
