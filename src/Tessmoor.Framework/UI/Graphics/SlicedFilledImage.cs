namespace Tessmoor;

public enum FillDirection { Right, Left, Up, Down }

/// <summary>A nine-sliced picture of which only a share is drawn, as the fill of a bar.</summary>
public sealed class SlicedFilledImage : Graphic, IMeasured
{
    const float SmallestFill = 0.001f;
    const float SmallestMultiplier = 0.01f;
    const int MostCells = 9;

    public Sprite? Sprite { get; set; }

    /// <summary>Shown instead of <see cref="Sprite"/> while it is set.</summary>
    public Sprite? OverrideSprite { get; set; }

    public FillDirection FillDirection { get; set; }
    public float FillAmount { get; set => field = Math.Clamp(value, 0, 1); } = 1;
    public bool FillCenter { get; set; } = true;

    /// <summary>The far border travels with the fill instead of being cut off by it.</summary>
    public bool PreserveBorder { get; set; }

    /// <summary>Greater makes the borders thinner.</summary>
    public float PixelsPerUnitMultiplier { get; set => field = MathF.Max(value, SmallestMultiplier); } = 1;

    /// <summary>Above 0, only the drawn part catches the pointer, and only where the sprite is at least this opaque.</summary>
    public float AlphaHitTestMinimumThreshold { get; set; }

    public Sprite? ActiveSprite => OverrideSprite ?? Sprite;
    public bool HasBorder => ActiveSprite is { } sprite && sprite.Border != default;

    /// <summary>What is drawn: without a sprite the material's picture, whole, and without that a plain colour.</summary>
    public Sprite? MainTexture => ActiveSprite ?? Material?.MainTexture;

    /// <summary>Sprite pixels to one unit of the canvas. Both are design pixels, so only the multiplier counts.</summary>
    public float PixelsPerUnit => PixelsPerUnitMultiplier;

    /// <summary>The least size at which nothing is squeezed.</summary>
    public Vector2 PreferredSize => (HasBorder ? ActiveSprite!.Border.Total : ActiveSprite?.Size ?? Vector2.Zero) / PixelsPerUnit;

    protected override void Draw(QuadMesh mesh)
    {
        if (ActiveSprite is not { } sprite)
        {
            mesh.Add(MainTexture, RectNode.Rect, Color);
            return;
        }

        foreach (var cell in GenerateSlicedFilledSprite(sprite, stackalloc Cell[MostCells]))
            mesh.Add(sprite, cell.Area, cell.Source, Color, HasBorder ? 1 / PixelsPerUnit : null);
    }

    protected override bool Covers(Vector2 point)
    {
        if (!base.Covers(point) || AlphaHitTestMinimumThreshold > 1)
            return false;
        if (AlphaHitTestMinimumThreshold <= 0 || ActiveSprite is not { } sprite)
            return true;

        foreach (var (area, source) in GenerateSlicedFilledSprite(sprite, stackalloc Cell[MostCells]))
        {
            if (area.Contains(point))
                return sprite.AlphaAt(source.PointAt((point - area.Min) / area.Size)) >= AlphaHitTestMinimumThreshold;
        }

        return false;
    }

    /// <summary>Writes the cells that are to be seen, column by column, and answers that part of the buffer.</summary>
    Span<Cell> GenerateSlicedFilledSprite(Sprite sprite, Span<Cell> cells)
    {
        if (FillAmount < SmallestFill)
            return [];

        var (area, border) = (RectNode.Rect, sprite.Border);
        var columns = new SlicedAxis(area.Width, sprite.Size.X, border.Left, border.Right, PixelsPerUnit);
        var rows = new SlicedAxis(area.Height, sprite.Size.Y, border.Bottom, border.Top, PixelsPerUnit);
        ref var filled = ref FillDirection is FillDirection.Right or FillDirection.Left ? ref columns : ref rows;
        filled = filled with
        {
            Fill = FillAmount,
            FillsBackwards = FillDirection is FillDirection.Left or FillDirection.Down,
            PreservesBorder = PreserveBorder && HasBorder,
        };

        var count = 0;
        for (var column = 0; column < 3; column++)
        {
            for (var row = 0; row < 3; row++)
            {
                var isHole = (column, row) == (1, 1) && !FillCenter && HasBorder;
                if (!isHole && columns[column] is { } x && rows[row] is { } y)
                    cells[count++] = Cell.Crossing(x, y, area.Min);
            }
        }

        return cells[..count];
    }

    readonly record struct Cell(Rect Area, Rect Source)
    {
        public static Cell Crossing(SlicedAxis.Slice x, SlicedAxis.Slice y, Vector2 corner) => new(
            Rect.Between(corner + new Vector2(x.From, y.From), corner + new Vector2(x.To, y.To)),
            Rect.Between(new Vector2(x.SourceFrom, y.SourceFrom), new Vector2(x.SourceTo, y.SourceTo)));
    }
}
