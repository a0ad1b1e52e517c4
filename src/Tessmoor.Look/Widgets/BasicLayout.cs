namespace Tessmoor.Look;

/// <summary>Labels, icons, and the rows, columns and panels that hold them.</summary>
public static class BasicLayout
{
    const float LongestLine = 940;

    /// <summary>Adds a label that is as large as its text; a style that wraps does so at the parent's width.</summary>
    public static Label AddLabel(this Node parent, string text, TextStyle style) =>
        parent.AddRect("Label").Add(new Label(text, style)).Sized(style.Wraps ? MathF.Min(RoomIn(parent), LongestLine) : 0, 0);

    /// <summary>Adds a picture, undistorted within a square, that lets the pointer through.</summary>
    public static Image AddIcon(this Node parent, Sprite icon, float size) =>
        parent.AddRect(icon.Name).Sized(size, size).Add(new Image(icon) { KeepsAspect = true, CatchesPointer = false });

    /// <summary>Adds one of the <see cref="Surfaces"/> at a fixed size.</summary>
    public static Image AddPanel(this Node parent, Sprite surface, float width, float height) =>
        parent.AddImage(surface).Sized(width, height);

    /// <summary>Adds a row that is as wide as what it holds.</summary>
    public static RectNode AddRow(this Node parent, float height, float spacing = 24) =>
        parent.AddRect("Row").Sized(0, height).Stacked(Axis.Row, spacing);

    /// <summary>Adds a column that is as wide as its parent and as high as what it holds.</summary>
    public static RectNode AddColumn(this Node parent, float spacing = 24) =>
        parent.AddRect("Column").Sized(RoomIn(parent), 0).Stacked(Axis.Column, spacing);

    /// <summary>Adds a column in a hollow of a cream panel.</summary>
    public static RectNode AddWell(this Node parent, float spacing = 20) =>
        parent.AddPanel(Surfaces.Well, RoomIn(parent), 0).Box.Stacked(Axis.Column, spacing, new Insets(32, 40, 32, 40));

    /// <summary>Adds a column on a raised card.</summary>
    public static RectNode AddCard(this Node parent, float spacing = 20) =>
        parent.AddPanel(Surfaces.Card, RoomIn(parent), 0).Box.Stacked(Axis.Column, spacing, new Insets(32, 32, 32, 54));

    /// <summary>Makes a rectangle line up its children and take their length.</summary>
    public static RectNode Stacked(this RectNode node, Axis axis, float spacing = 0, Insets padding = default)
    {
        node.Add(new Stack(axis) { Spacing = spacing, Padding = padding, FitsContent = true });
        return node;
    }

    /// <summary>The width that a parent has for its children; 0 when it has none of its own yet.</summary>
    internal static float RoomIn(Node parent) =>
        parent is RectNode rect ? MathF.Max(0, rect.Size.X - (rect.Get<Stack>()?.Padding.Total.X ?? 0)) : 0;
}
