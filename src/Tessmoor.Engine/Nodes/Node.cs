using System.Diagnostics.CodeAnalysis;

namespace Tessmoor.Engine;

/// <summary>A named place in the scene's tree. What it does and shows is up to its components.</summary>
public partial class Node : IPlaced
{
    internal readonly List<Node> children = [];
    internal readonly List<Component> components = [];
    bool isEnding;

    // What the scene walk has to look at here, kept up as components come and go: most nodes carry one picture or none.
    internal Drawable? loneDrawable;
    internal bool walksEveryComponent;
    internal int lastWalk;

    /// <summary>Adds a node under a parent, or at the root of the scene.</summary>
    public Node(string name, Node? parent = null)
    {
        Name = name;
        Attach(parent);
        IsActiveInTree = parent?.IsActiveInTree ?? true;
        World.NodeCount++;
    }

    public string Name { get; set; }
    public Node? Parent { get; private set; }
    public IReadOnlyList<Node> Children => children;
    public IReadOnlyList<Component> Components => components;

    /// <summary>The node's own switch, whatever its parents' say.</summary>
    public bool IsActive { get; private set; } = true;

    /// <summary>The node and all its parents are switched on.</summary>
    public bool IsActiveInTree { get; private set; }

    /// <summary>True until the end of the frame in which the node was destroyed.</summary>
    public bool IsAlive { get; private set; } = true;

    /// <summary>The place among its parent's children; on a canvas, later ones draw in front.</summary>
    public int SiblingIndex
    {
        get => Siblings.IndexOf(this);
        set
        {
            if (Siblings.Remove(this))
                Siblings.Insert(Math.Clamp(value, 0, Siblings.Count), this);
        }
    }

    internal bool SurvivesScenes { get; private set; }

    Node IPlaced.Node => this;

    List<Node> Siblings => Parent?.children ?? World.Roots;

    public Node AddChild(string name) => new(name, this);

    public T Add<T>(T component) where T : Component
    {
        ThrowIfDestroyed();
        component.AttachTo(this);
        components.Add(component);
        ReviewDrawing();
        using (Wiring.Begin())
            Wiring.Review(component);
        return component;
    }

    /// <summary>The first component of a class or interface, or null.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    /// <summary>The component that the node is known to carry.</summary>
    public T Require<T>() where T : class =>
        Get<T>() ?? throw new InvalidOperationException($"The node '{Name}' has no {typeof(T).Name}.");

    /// <summary>The nearest such component on this node or above it.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>Every such component on this node and below it, active or not, parents first.</summary>
    public IEnumerable<T> GetInTree<T>() where T : class =>
        components.OfType<T>().Concat(children.SelectMany(child => child.GetInTree<T>()));

    public bool IsWithin(Node ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    public void SetActive(bool active)
    {
        IsActive = active;
        using (Wiring.Begin())
            SpreadActivity();
    }

    /// <summary>Moves the node to the end of another parent's children, or to the root.</summary>
    /// <param name="keepWorld">Keep its place in the world; otherwise it keeps its local values.</param>
    public void SetParent(Node? parent, bool keepWorld = true)
    {
        if (!IsAlive || parent == Parent)
            return;
        if (parent?.IsWithin(this) == true)
            throw new InvalidOperationException($"The node '{Name}' cannot be put under itself.");
        parent?.ThrowIfDestroyed();

        var (position, rotation, scale) = (Position, Rotation, WorldScale);
        Siblings.Remove(this);
        Attach(parent);
        SurvivesScenes = false;
        Invalidate();
        if (keepWorld)
            (Position, Rotation, LocalScale) =
                (position, rotation, parent is null ? scale : Vectors.Unscale(scale, parent.WorldScale));

        using (Wiring.Begin())
            SpreadActivity();
    }

    /// <summary>Moves the node to the root and lets it, with all below it, live through scene loads.</summary>
    public void KeepAcrossScenes()
    {
        SetParent(null);
        SurvivesScenes = true;
    }

    /// <summary>Destroys the node and all below it at the end of the frame.</summary>
    public void Destroy() => World.Doom(this);

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    /// <summary>The first half of destruction: everything below is disabled, for good.</summary>
    internal void Shut()
    {
        isEnding = true;
        SpreadActivity();
    }

    internal void DestroyNow()
    {
        if (!IsAlive)
            return;

        using (Wiring.Begin())
            Shut();
        for (var i = 0; i < components.Count; i++)
            components[i].Finish();
        while (children.Count > 0)
            children[^1].DestroyNow();

        Siblings.Remove(this);
        IsAlive = false;
        World.NodeCount--;
    }

    /// <summary>Takes the node out of the scene and keeps it, never active, to be looked at.</summary>
    internal void Shelve()
    {
        Shut();
        Siblings.Remove(this);
        World.NodeCount -= CountTree();
    }

    int CountTree() => 1 + children.Sum(child => child.CountTree());

    /// <summary>Takes a destroyed component off.</summary>
    internal void Drop(Component component)
    {
        components.Remove(component);
        ReviewDrawing();
    }

    void ReviewDrawing()
    {
        var (drawables, surroundings, first) = (0, 0, default(Drawable));
        foreach (var component in components)
        {
            surroundings += component.Surrounding is null ? 0 : 1;
            if (component is Drawable drawable)
                (drawables, first) = (drawables + 1, first ?? drawable);
        }

        walksEveryComponent = surroundings > 0 || drawables > 1;
        loneDrawable = walksEveryComponent ? null : first;
    }

    void Attach(Node? parent)
    {
        parent?.ThrowIfDestroyed();
        Parent = parent;
        Siblings.Add(this);
    }

    void SpreadActivity()
    {
        var active = IsActive && !isEnding && (Parent?.IsActiveInTree ?? true);
        if (active == IsActiveInTree)
            return;

        IsActiveInTree = active;
        foreach (var component in components)
            Wiring.Review(component);
        foreach (var child in children)
            child.SpreadActivity();
    }

    void ThrowIfDestroyed()
    {
        if (!IsAlive)
            throw new InvalidOperationException($"The node '{Name}' has been destroyed.");
    }
}

/// <summary>One test for "missing or destroyed".</summary>
public static class Existence
{
    public static bool Exists([NotNullWhen(true)] this Node? node) => node is { IsAlive: true };

    public static bool Exists([NotNullWhen(true)] this Component? component) => component is { IsAlive: true };
}
