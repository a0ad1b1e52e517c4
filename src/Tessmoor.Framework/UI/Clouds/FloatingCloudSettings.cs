namespace Tessmoor;

/// <summary>Describes a kind of cloud.</summary>
/// <param name="template">One icon: a rectangle with an image.</param>
public sealed class FloatingCloudSettings(string name, Template template)
{
    public const float DEFAULT_RADIUS = 200;

    /// <summary>A kind whose icon is just a picture.</summary>
    public FloatingCloudSettings(string name, Sprite sprite, Vector2 size)
        : this(name, FloatingCloudLayout.Icon(name, sprite, size)) { }

    public string Name => name;
    public Template Template => template;
    public float CloudRadius { get; private set; } = DEFAULT_RADIUS;
    public SoundClip? AppearAudioClip { get; private set; }
    public SoundClip? CollectAudioClip { get; private set; }

    public FloatingCloudSettings SetAudio(SoundClip? appearAudioClip, SoundClip? collectAudioClip)
    {
        (AppearAudioClip, CollectAudioClip) = (appearAudioClip, collectAudioClip);
        return this;
    }

    public FloatingCloudSettings SetRadius(float cloudRadius)
    {
        CloudRadius = cloudRadius;
        return this;
    }
}
