namespace Tessmoor.Engine;

/// <summary>Shows a sprite in the world, centred on its node.</summary>
public class SpriteView(Sprite? sprite = null) : Drawable
{
    public Sprite? Sprite { get; set; } = sprite;

    /// <summary>When set, the sprite is nine-sliced to this size in world units.</summary>
    public Vector2? SlicedSize { get; set; }

    /// <summary>In the node's own units.</summary>
    public Vector2 Size => SlicedSize ?? Sprite?.WorldSize ?? Vector2.Zero;

    public Bounds Bounds => new(Node.Position, Rect.Around(Vector2.Zero, Size).Transformed(Node.FlatMatrix).Size.AtDepth());

    protected internal override void Draw(QuadMesh mesh)
    {
        if (Sprite is null)
            return;

        var area = Rect.Around(Vector2.Zero, Size);
        if (SlicedSize is null)
            mesh.Add(Sprite, area, Color);
        else
            mesh.AddSliced(Sprite, area, Color, 1 / Sprite.PixelsPerUnit);
    }
}
