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
    static int serials;

    PropertyBlock? overrides;

    /// <summary>Tells this drawable from every other, and costs the frame less to compare than the drawable itself.</summary>
    internal int Serial { get; } = Interlocked.Increment(ref serials);

    /// <summary>Multiplies the colours of what is drawn.</summary>
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    public SortingLayer Layer { get; set; }
    public int Order { get; set; }
    public Material? Material { get; set; }

    internal Color MaterialTint =>
        Material is null && overrides is null ? Color.White : PropertyBlock.TintOf(Material, overrides);

    /// <summary>Fills the block with the properties in which this drawable differs from its material.</summary>
    public void ReadOverrides(PropertyBlock block) => block.CopyFrom(overrides);

    /// <summary>Keeps a copy, so one block can serve many drawables in turn.</summary>
    public void WriteOverrides(PropertyBlock block) => (overrides ??= new PropertyBlock()).CopyFrom(block);

    /// <summary>Adds this frame's quads, in the node's own units. It must change nothing in the scene.</summary>
    protected internal abstract void Draw(QuadMesh mesh);
}
