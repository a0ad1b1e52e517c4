namespace Tessmoor;

public sealed partial class FloatingCloud
{
    /// <summary>One kind of cloud, with the pool of its icons.</summary>
    public sealed class Data(FloatingCloudSettings settings)
    {
        public string Name { get; } = settings.Name;
        public Template Template { get; } = settings.Template;
        public SoundClip? AppearAudioClip { get; } = settings.AppearAudioClip;
        public SoundClip? CollectAudioClip { get; } = settings.CollectAudioClip;
        public float CloudRadius { get; } = settings.CloudRadius;

        /// <summary>There while the kind is registered.</summary>
        public Pool? Pool { get; private set; }

        internal void CreatePool() => Pool = new Pool(Template, $"FloatingCloud_{Name}");

        internal void DestroyPool()
        {
            Pool.Destroy();
            Pool = null;
        }
    }
}
