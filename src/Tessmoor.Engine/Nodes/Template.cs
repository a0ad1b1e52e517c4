namespace Tessmoor.Engine;

/// <summary>A layout function kept for later. Each copy is wired whole before any of its callbacks runs.</summary>
public sealed class Template
{
    readonly Func<Node?, Node> build;
    Node? sample;

    /// <param name="layout">Fills the fresh root node of a copy.</param>
    public Template(string name, Action<Node> layout) : this(name, parent => Fill(new Node(name, parent), layout)) { }

    Template(string name, Func<Node?, Node> build)
    {
        Name = name;
        this.build = build;
    }

    public string Name { get; }

    /// <summary>A template whose root is a rectangle, for use on a canvas.</summary>
    public static Template ForCanvas(string name, Action<RectNode> layout) =>
        new(name, parent => Fill(new RectNode(name, parent), layout));

    /// <param name="active">False leaves the copy switched off, and its components not yet created.</param>
    public Node Build(Node? parent = null, bool active = true)
    {
        using (Wiring.Begin())
        {
            var root = build(parent);
            if (!active)
                root.SetActive(false);
            return root;
        }
    }

    /// <summary>A component of the root as the layout leaves it, or null. It is in no scene and never gets a callback.</summary>
    public T? Peek<T>() where T : class
    {
        if (sample is null)
        {
            using (Wiring.Begin())
            {
                sample = build(null);
                sample.Shelve();
            }
        }

        return sample.Get<T>();
    }

    static T Fill<T>(T root, Action<T> layout) where T : Node
    {
        try
        {
            layout(root);
            return root;
        }
        catch
        {
            // A half-wired tree must get no callbacks.
            root.DestroyNow();
            throw;
        }
    }
}
