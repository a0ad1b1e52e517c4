namespace Tessmoor;

/// <summary>The start-up modules, in the order in which they start.</summary>
public sealed class ProjectInitSettings
{
    /// <summary>Empty entries are skipped.</summary>
    public required IReadOnlyList<InitModule?> Modules { get; init; }

    /// <summary>A module that throws keeps those after it from starting, since they may depend on it.</summary>
    public void Init(Initializer initializer)
    {
        foreach (var module in Initializer.Linked(Modules))
            module?.CreateComponent();
    }

    public T? GetModule<T>() where T : InitModule => Modules.OfType<T>().FirstOrDefault();
}
