namespace Tessmoor.Engine;

/// <summary>
/// Holds lifecycle callbacks back while a tree is put together, and delivers them in execution order when the outermost
/// scope ends. Scenes and templates are built inside one; use it for a layout that is built while the game runs.
/// </summary>
public readonly ref struct Wiring
{
    // Used as a stack: a callback that switches other nodes works on its own stretch, above the one being delivered.
    static readonly List<Component> waiting = [];
    static int depth;

    readonly int first;

    Wiring(int first) => this.first = first;

    public static Wiring Begin()
    {
        depth++;
        return new Wiring(waiting.Count);
    }

    public void Dispose()
    {
        if (--depth > 0)
            return;

        var end = waiting.Count;
        ExecutionOrder.Sort(waiting, first);
        for (var i = first; i < end; i++)
            waiting[i].CatchUp();
        waiting.RemoveRange(first, end - first);
    }

    internal static void Review(Component component) => waiting.Add(component);
}

static class ExecutionOrder
{
    /// <summary>
    /// An insertion sort from an index on: stable, free of allocation, and quick on a list that is nearly in order.
    /// </summary>
    public static void Sort(List<Component> components, int first = 0)
    {
        for (var i = first + 1; i < components.Count; i++)
        {
            var component = components[i];
            var order = component.ExecutionOrder;
            var place = i;
            for (; place > first && components[place - 1].ExecutionOrder > order; place--)
                components[place] = components[place - 1];
            components[place] = component;
        }
    }
}
