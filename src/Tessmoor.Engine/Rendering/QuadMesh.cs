using System.Runtime.InteropServices;

namespace Tessmoor.Engine;

/// <summary>One rectangle of a picture on its way to the screen.</summary>
/// <param name="Sprite">Null for a plain colour.</param>
/// <param name="Area">Where it lies, in local units.</param>
/// <param name="Source">Which part of the sprite it shows, as fractions from the bottom left.</param>
/// <param name="PixelSize">Local units to one pixel of the sprite; it decides how finely the sprite is rasterised.</param>
public readonly record struct Quad(
    Sprite? Sprite, int Version, Rect Area, Rect Source, Color Color, float PixelSize, Matrix3x2 ToScreen, Rect Clip)
{
    /// <summary>Screen pixels to one pixel of the sprite, along its more stretched side.</summary>
    public float Zoom =>
        PixelSize * MathF.Max(new Vector2(ToScreen.M11, ToScreen.M12).Length(), new Vector2(ToScreen.M21, ToScreen.M22).Length());
}

/// <summary>Takes the quads of one drawable at a time, and leaves out those that cannot be seen.</summary>
public sealed class QuadMesh
{
    const float Invisible = 1 / 255f;

    internal readonly List<Quad> quads = new(DrawList.UsualQuads);
    internal readonly List<DrawOrder> orders = new(DrawList.UsualQuads);
    // What the drawable in progress inherits, of all that its surroundings hold.
    Matrix3x2 view;
    DrawOrder order;
    Rect clip;
    Matrix3x2 nodeToScreen;
    Color tint;

    /// <summary>Adds a whole sprite, or a plain colour, stretched over an area.</summary>
    public void Add(Sprite? sprite, Rect area, Color color) => Add(sprite, area, Rect.Unit, color);

    /// <summary>Adds a part of a sprite. Pieces of one picture pass the same pixel size, so that they share one image.</summary>
    public void Add(Sprite? sprite, Rect area, Rect source, Color color, float? pixelSize = null) =>
        Append(sprite, area, source, color, pixelSize ?? PixelSizeOf(sprite, area.Size / source.Size), nodeToScreen);

    /// <summary>Adds a sprite at a place that does not depend on the node, in the units of <see cref="Node.Position"/>.</summary>
    public void AddLoose(Sprite sprite, Vector2 position, float width, float degrees, Color color)
    {
        var size = sprite.Size * (width / sprite.Size.X);
        var placement = Matrix3x2.CreateRotation(float.DegreesToRadians(degrees)) * Matrix3x2.CreateTranslation(position);
        Append(sprite, Rect.Around(Vector2.Zero, size), Rect.Unit, color, PixelSizeOf(sprite, size), placement * view);
    }

    /// <summary>Adds a sprite whose borders keep their shape; they shrink together where the area is too small for them.</summary>
    public void AddSliced(Sprite sprite, Rect area, Color color, float pixelSize)
    {
        var border = sprite.Border;
        if (border.Total.X > 0)
            pixelSize = MathF.Min(pixelSize, area.Width / border.Total.X);
        if (border.Total.Y > 0)
            pixelSize = MathF.Min(pixelSize, area.Height / border.Total.Y);

        var (low, high) = (new Vector2(border.Left, border.Bottom), new Vector2(border.Right, border.Top));
        ReadOnlySpan<Vector2> stops = [area.Min, area.Min + low * pixelSize, area.Max - high * pixelSize, area.Max];
        ReadOnlySpan<Vector2> cuts = [Vector2.Zero, low / sprite.Size, Vector2.One - high / sprite.Size, Vector2.One];
        for (var column = 0; column < 3; column++)
        {
            for (var row = 0; row < 3; row++)
                Add(sprite, Cell(stops, column, row), Cell(cuts, column, row), color, pixelSize);
        }
    }

    /// <summary>The quads added since the last <see cref="Clear"/>.</summary>
    internal int Count => orders.Count;

    /// <summary>Keeps the quads of the last capture to be written over, which spares clearing them.</summary>
    internal void Clear() => orders.Clear();

    /// <summary>Lets go of the quads that this capture did not write over.</summary>
    internal void End() => CollectionsMarshal.SetCount(quads, orders.Count);

    internal void Begin(Node node, Drawable drawable, in Surroundings around)
    {
        (view, order, clip) = (around.View, around.Order, around.Clip);
        nodeToScreen = node.FlatMatrix * around.View;
        var material = drawable.MaterialTint;
        tint = material with { A = material.A * around.Alpha };
    }

    void Append(Sprite? sprite, Rect area, Rect source, Color color, float pixelSize, in Matrix3x2 toScreen)
    {
        color *= tint;
        if (color.A < Invisible || !(area.Width > 0 && area.Height > 0))
            return;
        var shown = area.Transformed(toScreen).Intersect(clip);
        if (!(shown.Width > 0 && shown.Height > 0))
            return;

        var sequence = orders.Count;
        orders.Add(order with { Sequence = sequence });
        if (sequence == quads.Count)
            quads.Add(default);
        CollectionsMarshal.AsSpan(quads)[sequence] =
            new Quad(sprite, sprite?.Version ?? 0, area, source, color, pixelSize, toScreen, clip);
    }

    static float PixelSizeOf(Sprite? sprite, Vector2 wholeSize) =>
        sprite is null ? 1 : MathF.Max(wholeSize.X / sprite.Size.X, wholeSize.Y / sprite.Size.Y);

    static Rect Cell(ReadOnlySpan<Vector2> stops, int column, int row) =>
        Rect.Between(new Vector2(stops[column].X, stops[row].Y), new Vector2(stops[column + 1].X, stops[row + 1].Y));
}
