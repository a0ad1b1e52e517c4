namespace Tessmoor.Puzzles;

/// <summary>Rubs a surface wherever the tool on its node is carried.</summary>
public sealed class ScratchBrush : Component
{
    Vector2? last;

    public required ScratchSurface Surface { get; init; }
    public RubMode Mode { get; init; }

    /// <summary>The point of the tool that rubs, in its own units.</summary>
    public Vector2 Tip { get; init; }

    /// <summary>In world units.</summary>
    public float Radius { get; init; } = 1.1f;

    public Vector2 TipInWorld => Node.ToWorld(Tip.AtDepth()).Flat();

    protected override void OnDisable() => last = null;

    protected override void Update()
    {
        var from = last;
        last = Node.Require<Grip>().IsSelected ? TipInWorld : null;
        if (last is { } tip && tip != from && Surface.IsRunning)
            Surface.Rub(from ?? tip, tip, Radius, Mode);
    }
}
