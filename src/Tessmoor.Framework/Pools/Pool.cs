namespace Tessmoor;

/// <summary>A pool of one template, after which it is named unless it is given a name.</summary>
public abstract class SingleTemplatePool : PoolBase
{
    readonly Template?[] templates = [null];

    private protected SingleTemplatePool() { }

    private protected SingleTemplatePool(Template? template, string? name, Node? container)
    {
        (Template, Name, ObjectsContainer) = (template, name!, container);
        Init();
    }

    public Template? Template { get => templates[0]; init => templates[0] = value; }

    public sealed override string Name { get => field ?? Template?.Name ?? ""; init; }

    private protected sealed override IReadOnlyList<Template?> Templates => templates;

    public sealed override Node? GetPooledObject() => TakeCopy(0);

    /// <summary>Makes one more copy, switched on or off, whatever the cap.</summary>
    public Node? AddObjectToPool(bool state) => AddCopy(0, state);
}

/// <summary>The usual pool. Given its template, it registers itself at once.</summary>
public sealed class Pool : SingleTemplatePool
{
    /// <summary>For a layout to fill in; it is registered by a <see cref="PoolSceneHolder"/> or by its first use.</summary>
    public Pool() { }

    public Pool(Template? template, Node? container = null) : base(template, null, container) { }

    public Pool(Template? template, string name, Node? container = null) : base(template, name, container) { }

    public T? GetPooledComponent<T>() where T : class => GetPooledObject()?.Get<T>();
}

/// <summary>A pool whose template is known to carry a component.</summary>
public sealed class PoolGeneric<T> : SingleTemplatePool where T : Component
{
    public PoolGeneric(Template? template, Node? container = null) : base(template, null, container) { }

    public PoolGeneric(Template? template, string name, Node? container = null) : base(template, name, container) { }

    public T? GetPooledComponent() => GetPooledObject()?.Get<T>();

    private protected override string? FindFault(Template? template) =>
        base.FindFault(template) ?? (template?.Peek<T>() is null ? PoolErrors.NoComponent(typeof(T), Name) : null);
}
