namespace Tessmoor.Engine;

/// <summary>
/// A node that is a rectangle, tied to its parent's by two anchors. Anchors and the pivot are fractions from the bottom left.
/// </summary>
public sealed class RectNode(string name, Node? parent = null) : Node(name, parent), IRectangular
{
    Rect rect;

    public Vector2 AnchorMin { get; set => Change(ref field, value); } = Anchor.Center;
    public Vector2 AnchorMax { get; set => Change(ref field, value); } = Anchor.Center;

    /// <summary>The point of the rectangle that the node's position, turn and scale refer to.</summary>
    public Vector2 Pivot { get; set => Change(ref field, value); } = Anchor.Center;

    /// <summary>How much larger the rectangle is than the span of its anchors; with both in one place, its size.</summary>
    public Vector2 SizeDelta { get; set => Change(ref field, value); }

    /// <summary>The pivot's distance from its place between the anchors.</summary>
    public Vector2 AnchoredPosition
    {
        get => Offset.Flat();
        set => Offset = value.AtDepth(Offset.Z);
    }

    public Vector3 AnchoredPosition3D
    {
        get => Offset;
        set => Offset = value;
    }

    /// <summary>The bottom left corner, measured from the lower anchor.</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - SizeDelta * Pivot;
        set => SetCorners(value, OffsetMax);
    }

    /// <summary>The top right corner, measured from the upper anchor.</summary>
    public Vector2 OffsetMax
    {
        get => AnchoredPosition + SizeDelta * (Vector2.One - Pivot);
        set => SetCorners(OffsetMin, value);
    }

    /// <summary>The rectangle in the node's own units, around its pivot.</summary>
    public Rect Rect
    {
        get
        {
            Refresh();
            return rect;
        }
    }

    /// <summary>The size as it comes out, whatever the anchors.</summary>
    public Vector2 Size
    {
        get => Rect.Size;
        set => SizeDelta = value - AnchorSpan;
    }

    private protected override Vector2 Origin => ParentRect.PointAt(AnchorMin + (AnchorMax - AnchorMin) * Pivot);

    RectNode IRectangular.RectNode => this;

    Rect ParentRect => Parent is RectNode parent ? parent.Rect : default;

    Vector2 AnchorSpan => ParentRect.Size * (AnchorMax - AnchorMin);

    /// <summary>Where a point of the screen lies in the node's own units.</summary>
    public Vector2 FromScreen(Vector2 point) =>
        ToLocal((IsOnScreenCanvas ? point : Camera.Main.ScreenToWorld(point)).AtDepth(Position.Z)).Flat();

    bool IsOnScreenCanvas => GetInParents<Canvas>()?.Root.Space == CanvasSpace.Screen;

    private protected override void OnRefresh()
    {
        var size = AnchorSpan + SizeDelta;
        rect = new Rect(-size.X * Pivot.X, -size.Y * Pivot.Y, size.X, size.Y);
    }

    void SetCorners(Vector2 min, Vector2 max)
    {
        SizeDelta = max - min;
        AnchoredPosition = min + SizeDelta * Pivot;
    }
}

/// <summary>The nine usual places for an anchor or a pivot.</summary>
public static class Anchor
{
    public static readonly Vector2 TopLeft = new(0, 1);
    public static readonly Vector2 Top = new(0.5f, 1);
    public static readonly Vector2 TopRight = new(1, 1);
    public static readonly Vector2 Left = new(0, 0.5f);
    public static readonly Vector2 Center = new(0.5f, 0.5f);
    public static readonly Vector2 Right = new(1, 0.5f);
    public static readonly Vector2 BottomLeft = new(0, 0);
    public static readonly Vector2 Bottom = new(0.5f, 0);
    public static readonly Vector2 BottomRight = new(1, 0);
}
