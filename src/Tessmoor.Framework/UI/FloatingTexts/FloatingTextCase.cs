namespace Tessmoor;

/// <summary>A named kind of floating text, and while it is registered the pool of its copies.</summary>
/// <param name="template">Its root carries the behaviour.</param>
public sealed class FloatingTextCase(string name, Template? template)
{
    public string Name => name;
    public FloatingTextBaseBehavior? FloatingTextBehavior => template?.Peek<FloatingTextBaseBehavior>();
    public Pool? FloatingTextPool { get; private set; }

    public void Init() => FloatingTextPool = new Pool(template!);

    internal void Unload()
    {
        FloatingTextPool.Destroy();
        FloatingTextPool = null;
    }
}
