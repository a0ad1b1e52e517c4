namespace Tessmoor.Engine;

/// <summary>Short ways to lay out a canvas.</summary>
public static class CanvasLayout
{
    /// <summary>Makes a rectangle a canvas over the whole screen, in design pixels.</summary>
    public static RectNode AsScreenCanvas(this RectNode node, int order = 0)
    {
        node.Add(new CanvasScaler()).Fit();
        return node.WithCanvas(new Canvas(CanvasSpace.Screen) { Order = order });
    }

    /// <summary>Makes a rectangle a part of its canvas that can be hidden, muted or sorted on its own.</summary>
    public static RectNode AsNestedCanvas(this RectNode node, int? order = null) =>
        node.WithCanvas(new Canvas(CanvasSpace.Nested) { Order = order });

    /// <summary>Makes a rectangle a canvas in the world, scaled so that its units are design pixels.</summary>
    public static RectNode AsWorldCanvas(this RectNode node, int order = 0, SortingLayer layer = default) =>
        node.Scaled(1 / Sprite.PixelsPerUnit).WithCanvas(new Canvas(CanvasSpace.World) { Order = order, Layer = layer });

    /// <summary>Adds a rectangle of no size in the middle of its parent.</summary>
    public static RectNode AddRect(this Node parent, string name) => new(name, parent);

    /// <summary>Adds a picture at its own size.</summary>
    public static Image AddImage(this Node parent, string art) => parent.AddImage(Sprite.Load(art));

    public static Image AddImage(this Node parent, Sprite sprite) =>
        parent.AddRect(sprite.Name).Sized(sprite.Size.X, sprite.Size.Y).Add(new Image(sprite));

    /// <summary>Adds a plain colour over the whole parent. Even a clear one catches the pointer.</summary>
    public static Image AddFill(this Node parent, Color color) =>
        parent.AddRect("Fill").Stretched().Add(new Image { Color = color });

    /// <summary>Makes a rectangle a clipped scroll view, whose content is a column as wide as itself.</summary>
    public static ScrollView AsScrollView(this RectNode viewport, float spacing = 0, Insets padding = default)
    {
        viewport.Add(new Image { Color = Color.Clear });
        viewport.Add(new ClipArea());

        var content = viewport.AddRect("Content");
        (content.AnchorMin, content.AnchorMax, content.Pivot) = (Anchor.TopLeft, Anchor.TopRight, Anchor.Top);
        content.Add(new Stack(Axis.Column) { Spacing = spacing, Padding = padding, FitsContent = true });
        return viewport.Add(new ScrollView(content));
    }

    public static RectNode Sized(this RectNode node, float width, float height)
    {
        node.Size = new Vector2(width, height);
        return node;
    }

    /// <summary>Puts the pivot at a distance from the parent's middle.</summary>
    public static RectNode At(this RectNode node, float x, float y) => node.At(Anchor.Center, x, y);

    /// <summary>Puts the pivot at a distance from a place of the parent; y runs up.</summary>
    public static RectNode At(this RectNode node, Vector2 anchor, float x = 0, float y = 0)
    {
        node.AnchorMin = node.AnchorMax = anchor;
        node.AnchoredPosition = new Vector2(x, y);
        return node;
    }

    public static RectNode Stretched(this RectNode node, float inset = 0) => node.Stretched(new Insets(inset));

    /// <summary>Makes the rectangle follow its parent's, at a distance from each edge.</summary>
    public static RectNode Stretched(this RectNode node, Insets insets)
    {
        (node.AnchorMin, node.AnchorMax) = (Vector2.Zero, Vector2.One);
        node.OffsetMin = new Vector2(insets.Left, insets.Bottom);
        node.OffsetMax = new Vector2(-insets.Right, -insets.Top);
        return node;
    }

    static RectNode WithCanvas(this RectNode node, Canvas canvas)
    {
        node.Add(canvas);
        node.Add(new GraphicRaycaster());
        return node;
    }
}
