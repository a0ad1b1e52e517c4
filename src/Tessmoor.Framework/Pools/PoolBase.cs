using System.Diagnostics.CodeAnalysis;

namespace Tessmoor;

/// <summary>What every kind of pool does: it keeps a list of copies for each of its templates.</summary>
public abstract class PoolBase : IPool
{
    List<Node>[]? pooledObjects;

    public abstract string Name { get; init; }

    /// <summary>The parent of new copies; without one they are made at the root of the scene.</summary>
    public Node? ObjectsContainer { get; init; }

    /// <summary>Limits the copies of each template to <see cref="MaxSize"/>.</summary>
    public bool CapSize { get; init; }

    public int MaxSize { get; init; } = 10;

    private protected abstract IReadOnlyList<Template?> Templates { get; }

    Node? LivingContainer => ObjectsContainer.Exists() ? ObjectsContainer : null;

    public void Init()
    {
        if (pooledObjects is not null)
            return;

        var faults = FindFaults();
        faults.ForEach(Log.Error);
        if (faults.Count > 0)
            return;

        pooledObjects = [.. Templates.Select(_ => new List<Node>())];
        PoolManager.AddPool(this);
    }

    public abstract Node? GetPooledObject();

    public void CreatePoolObjects(int count)
    {
        if (!TryInit())
            return;

        for (var index = 0; index < pooledObjects.Length; index++)
        {
            while (pooledObjects[index].Count < count)
                AddCopy(index, active: false);
        }
    }

    public void ReturnToPoolEverything(bool resetParent = false)
    {
        foreach (var copy in LivingCopies())
        {
            if (resetParent)
                copy.SetParent(LivingContainer ?? PoolManager.DefaultContainer);
            copy.SetActive(false);
        }
    }

    public void Clear()
    {
        LivingCopies().ForEach(copy => copy.Destroy());
        pooledObjects?.ForEach(copies => copies.Clear());
    }

    private protected Node? TakeCopy(int index)
    {
        if (!TryInit())
            return null;

        foreach (var copy in pooledObjects[index])
        {
            if (!copy.IsAlive)
            {
                Log.Error(PoolErrors.DestroyedExternally(Name));
            }
            else if (!copy.IsActive)
            {
                copy.SetActive(true);
                return copy;
            }
        }

        return CapSize && pooledObjects[index].Count >= MaxSize ? null : AddCopy(index, active: true);
    }

    private protected Node? AddCopy(int index, bool active)
    {
        if (!TryInit())
            return null;

        // The copy is named and listed before any of its callbacks can ask the pool for another.
        using (Wiring.Begin())
        {
            var copy = Templates[index]!.Build(LivingContainer, active);
            copy.Name = PoolManager.FormatName(Name, pooledObjects[index].Count);
            pooledObjects[index].Add(copy);
            return copy;
        }
    }

    /// <summary>Why the pool cannot use a template, or null when it can.</summary>
    private protected virtual string? FindFault(Template? template) => template is null ? PoolErrors.NoTemplate(Name) : null;

    [MemberNotNullWhen(true, nameof(pooledObjects))]
    bool TryInit()
    {
        Init();
        return pooledObjects is not null;
    }

    List<string> FindFaults()
    {
        if (string.IsNullOrEmpty(Name))
            return [PoolErrors.NoName];
        if (PoolManager.HasPool(Name))
            return [PoolErrors.NameTaken(Name)];
        return [.. Templates.DefaultIfEmpty().Select(FindFault).OfType<string>()];
    }

    List<Node> LivingCopies() => [.. (pooledObjects ?? []).SelectMany(copies => copies).Where(copy => copy.IsAlive)];
}
