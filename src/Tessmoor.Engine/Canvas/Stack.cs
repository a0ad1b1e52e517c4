namespace Tessmoor.Engine;

public enum Axis { Row, Column }

/// <summary>A component that works out the size of its own node, which a stack above it needs to know first.</summary>
interface IArranger
{
    void Arrange();
}

/// <summary>A component whose content has a size of its own, which a stack may give its node.</summary>
public interface IMeasured
{
    Vector2 PreferredSize { get; }
}

/// <summary>Lines up its node's active rectangles, left to right or top to bottom, at the end of every frame.</summary>
public sealed class Stack(Axis axis) : Component, IArranger
{
    /// <summary>The frame whose stacks are being arranged at its end.</summary>
    static long lastPass = -1;

    readonly List<(RectNode Node, LayoutItem? Item)> members = [];
    long arrangedInPass = -1;

    public float Spacing { get; set; }
    public Insets Padding { get; set; }

    /// <summary>Where the children gather when there is room to spare, as an <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Center;

    /// <summary>The node takes the length of its children.</summary>
    public bool FitsContent { get; set; }

    /// <summary>The children take the node's whole breadth.</summary>
    public bool StretchesChildren { get; set; }

    /// <summary>Children that are <see cref="IMeasured"/> take the size they prefer.</summary>
    public bool SizesChildren { get; set; }

    // Last, so that it sees what every other component did in this frame.
    protected internal override int ExecutionOrder => int.MaxValue;

    Vector2 Along => axis == Axis.Row ? Vector2.UnitX : Vector2.UnitY;

    Vector2 Across => Vector2.One - Along;

    /// <summary>Lays the children out now, for a caller that needs their places before the frame ends.</summary>
    public void Arrange()
    {
        if (lastPass == Clock.UniqueFrame)
            arrangedInPass = lastPass;

        var own = (RectNode)Node;
        var length = MeasureChildren(own.Size - Padding.Total);
        if (FitsContent)
            own.Size = own.Size * Across + (Padding.Total + new Vector2(length)) * Along;

        // Measured from the top left with y running down, the way children are ordered.
        var room = own.Size - Padding.Total;
        var gather = Alignment with { Y = 1 - Alignment.Y };
        var pen = new Vector2(Padding.Left, Padding.Top) + (room - new Vector2(length)) * gather * Along;
        foreach (var (child, _) in members)
        {
            var size = child.Size;
            var corner = pen + (room - size) * gather * Across;
            child.AnchoredPosition = new Vector2(corner.X, -corner.Y - size.Y) + size * child.Pivot;
            pen += (size + new Vector2(Spacing)) * Along;
        }
    }

    protected override void OnEnable() => Arrange();

    protected override void LateUpdate()
    {
        // Every stack arranges those below it, as they must be measured first; those need not do it again.
        if (arrangedInPass == Clock.UniqueFrame)
            return;

        lastPass = Clock.UniqueFrame;
        Arrange();
    }

    /// <summary>Gives every child its size, and answers the length of them all.</summary>
    float MeasureChildren(Vector2 room)
    {
        var length = -Spacing;
        members.Clear();
        foreach (var node in Node.children)
        {
            if (node is not RectNode { IsActive: true } child || child.Get<LayoutItem>() is var item && item is { IsIgnored: true })
                continue;

            members.Add((child, item));
            var size = SizesChildren && child.Get<IMeasured>() is { } content ? content.PreferredSize : child.Size;
            if (StretchesChildren)
                size = size * Along + room * Across;
            if (item is { PreferredHeight: >= 0 and var height })
                size.Y = height;
            child.AnchorMin = child.AnchorMax = Anchor.TopLeft;
            child.Size = size;
            child.Get<IArranger>()?.Arrange();
            length += Vector2.Dot(child.Size, Along) + Spacing;
        }

        return MathF.Max(0, length);
    }
}

/// <summary>Tells the stack above how to treat this node.</summary>
public sealed class LayoutItem : Component
{
    /// <summary>Below 0, the node keeps its own height.</summary>
    public float PreferredHeight { get; set; } = -1;

    /// <summary>The stack leaves the node where it is, as for a background or a corner badge.</summary>
    public bool IsIgnored { get; set; }
}
