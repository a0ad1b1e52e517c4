namespace Tessmoor.Engine;

public enum CanvasSpace
{
    /// <summary>Covers the screen, in front of the whole world. The positions of its nodes are screen pixels.</summary>
    Screen,

    /// <summary>Stands in the world and is sorted among its sprites.</summary>
    World,

    /// <summary>A part of the canvas above it, which can be switched off or sorted on its own.</summary>
    Nested,
}

/// <summary>
/// Draws what is below it in tree order. Switched off, it hides all of that while the components go on running.
/// </summary>
public sealed class Canvas(CanvasSpace space) : Component, ISurrounding
{
    public CanvasSpace Space => space;

    /// <summary>A greater order draws in front. A nested canvas without one keeps its place in the tree.</summary>
    public int? Order { get; set; }

    /// <summary>Counts only in the world.</summary>
    public SortingLayer Layer { get; set; }

    /// <summary>A press on this canvas is hidden from the "Click" action too, so nothing at all beneath it reacts.</summary>
    public bool KeepsPointer { get; set; }

    /// <summary>The canvas that this one is a part of, or itself.</summary>
    public Canvas Root => space == CanvasSpace.Nested ? Node.Parent?.GetInParents<Canvas>()?.Root ?? this : this;

    bool ISurrounding.Apply(ref Surroundings surroundings)
    {
        surroundings.Canvas = this;
        surroundings.TakesPointer = Node.Get<GraphicRaycaster>() is { Enabled: true };
        surroundings.KeepsPointer |= KeepsPointer;
        surroundings.Order = space switch
        {
            CanvasSpace.Screen => new DrawOrder(true, 0, Order ?? 0, 0),
            CanvasSpace.World => new DrawOrder(false, Layer.Depth, Order ?? 0, -Node.Position.Z),
            _ => surroundings.Order with { Order = Order ?? surroundings.Order.Order },
        };
        if (space == CanvasSpace.Screen)
            surroundings.View = Matrix3x2.Identity;
        return Enabled;
    }
}

/// <summary>Lets the pointer reach the graphics of the canvas on its node, while it is enabled.</summary>
public sealed class GraphicRaycaster : Component;
