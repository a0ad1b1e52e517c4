namespace Tessmoor.Engine;

/// <summary>A sprite, or without one a plain colour, over a rectangle. A sprite with a border is nine-sliced.</summary>
public sealed class Image(Sprite? sprite = null) : Graphic
{
    public Sprite? Sprite { get; set; } = sprite;

    /// <summary>Fits the sprite inside the rectangle, unsliced and undistorted.</summary>
    public bool KeepsAspect { get; set; }

    /// <summary>The size of the sliced borders, as a multiple of the size at which they were drawn.</summary>
    public float BorderScale { get; set; } = 1;

    /// <summary>The share that is shown: a plain sprite is cut off, a sliced one is shortened.</summary>
    public float FillAmount { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    /// <summary>The filled share grows from the bottom instead of from the left.</summary>
    public bool FillsUpwards { get; set; }

    protected internal override void Draw(QuadMesh mesh)
    {
        var area = RectNode.Rect;
        if (KeepsAspect && Sprite is not null)
            area = Rect.Around(area.Center, Sprite.Size * MathF.Min(area.Width / Sprite.Size.X, area.Height / Sprite.Size.Y));

        var share = FillsUpwards ? new Vector2(1, FillAmount) : new Vector2(FillAmount, 1);
        area = area with { Width = area.Width * share.X, Height = area.Height * share.Y };
        if (Sprite is not null && Sprite.Border != default && !KeepsAspect)
            mesh.AddSliced(Sprite, area, Color, BorderScale);
        else
            mesh.Add(Sprite, area, new Rect(0, 0, share.X, share.Y), Color);
    }
}
