namespace Tessmoor.Engine;

/// <summary>A band of the world's drawing order; a greater depth draws in front.</summary>
public readonly record struct SortingLayer(int Depth)
{
    public static readonly SortingLayer Backdrop = new(-100);
    public static readonly SortingLayer Default = new(0);
    public static readonly SortingLayer Effects = new(100);
}

/// <summary>
/// Something to be seen. In the world it is sorted by layer, order, nearness and last by its place in the tree;
/// on a canvas by its place in the tree alone.
/// </summary>
public abstract class Drawable : Component
{
    /// <summary>Multiplies the colours of what is drawn.</summary>
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    public SortingLayer Layer { get; set; }
    public int Order { get; set; }

    /// <summary>Adds this frame's quads, in the node's own units. It must change nothing in the scene.</summary>
    protected internal abstract void Draw(QuadMesh mesh);
}
