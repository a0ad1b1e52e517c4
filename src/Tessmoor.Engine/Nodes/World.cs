namespace Tessmoor.Engine;

/// <summary>All the nodes there are, and the components that take part in frames.</summary>
public static class World
{
    internal static readonly List<Node> Roots = [];

    /// <summary>For each callback sent to all, the components that answer it, in the order of their calls.</summary>
    static readonly List<Component>[] listeners = [.. Enumerable.Range(0, Listeners.Count).Select(_ => new List<Component>())];

    static readonly List<Component> arriving = [];
    static readonly Queue<Node> doomedNodes = [];
    static readonly Queue<Component> doomedComponents = [];

    /// <summary>How many nodes are alive, active or not.</summary>
    public static int NodeCount { get; internal set; }

    /// <summary>Every component of a kind, active or not. It walks the whole tree, so it is not for every frame.</summary>
    public static List<T> FindAll<T>() where T : class => [.. Roots.SelectMany(root => root.GetInTree<T>())];

    internal static void Schedule(Component component)
    {
        if (component.IsArriving)
            return;

        component.IsArriving = true;
        arriving.Add(component);
    }

    internal static void Doom(Node node) => doomedNodes.Enqueue(node);

    internal static void Doom(Component component) => doomedComponents.Enqueue(component);

    /// <summary>Starts the components that are new, then gives one callback to all that run and answer it.</summary>
    internal static void Run(Callback callback)
    {
        Admit();
        Sweep(Listeners.ListOf(callback), callback);
    }

    /// <summary>Drops from a list those that no longer run, and calls the others if a callback is given.</summary>
    static void Sweep(int list, Callback? callback)
    {
        var (components, bit) = (listeners[list], 1 << list);
        var kept = 0;
        for (var i = 0; i < components.Count; i++)
        {
            var component = components[i];
            if (!component.IsRunning)
            {
                component.ListedIn &= ~bit;
                continue;
            }

            components[kept++] = component;
            if (callback is { } call)
                component.Call(call);
        }

        components.RemoveRange(kept, components.Count - kept);
    }

    internal static void DestroyDoomed()
    {
        var destroysAny = doomedComponents.Count + doomedNodes.Count > 0;
        while (doomedComponents.Count + doomedNodes.Count > 0)
        {
            if (doomedComponents.TryDequeue(out var component))
            {
                component.Finish();
                component.Node.Drop(component);
            }
            else
            {
                doomedNodes.Dequeue().DestroyNow();
            }
        }

        if (destroysAny)
            SweepOccasional();
    }

    /// <summary>The lists of callbacks that do not come every frame would otherwise keep what was destroyed.</summary>
    static void SweepOccasional()
    {
        foreach (var list in Listeners.Occasional)
            Sweep(list, null);
    }

    /// <summary>Destroys the scene at once, along with whatever its components move to the root as they go.</summary>
    internal static void Clear(bool includingSurvivors)
    {
        while (Roots.FindAll(root => includingSurvivors || !root.SurvivesScenes) is { Count: > 0 } leaving)
        {
            using (Wiring.Begin())
                leaving.ForEach(root => root.Shut());
            leaving.ForEach(root => root.DestroyNow());
        }

        DestroyDoomed();
        SweepOccasional();
    }

    internal static void Reset()
    {
        Roots.Clear();
        foreach (var components in listeners)
            components.Clear();
        arriving.Clear();
        doomedNodes.Clear();
        doomedComponents.Clear();
        NodeCount = 0;
    }

    internal static void Admit()
    {
        if (arriving.Count == 0)
            return;

        // Starting one may enable more; they join the end of the list and start in the same sweep.
        ExecutionOrder.Sort(arriving);
        for (var i = 0; i < arriving.Count; i++)
        {
            var component = arriving[i];
            component.IsArriving = false;
            if (component.IsRunning && !component.IsStarted)
                component.Start();
            if (!component.IsRunning)
                continue;

            // One that was stopped and started again may still be on some lists, which have yet to sweep it out.
            var missing = Listeners.Of(component) & ~component.ListedIn;
            component.ListedIn |= missing;
            for (var list = 0; missing != 0; list++, missing >>= 1)
            {
                if ((missing & 1) != 0)
                    listeners[list].Add(component);
            }
        }

        arriving.Clear();
        foreach (var components in listeners)
            ExecutionOrder.Sort(components);
    }
}
