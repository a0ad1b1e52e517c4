namespace Tessmoor.Engine;

/// <summary>A drawable that fills a rectangle, and on a canvas can catch the pointer there.</summary>
public abstract class Graphic : Drawable, IRectangular
{
    public RectNode RectNode => (RectNode)Node;

    /// <summary>A press on it goes to the nearest handler at or above it, and to nothing behind it.</summary>
    public bool CatchesPointer { get; set; } = true;

    /// <summary>Whether a point, in the node's own units, counts as on the graphic.</summary>
    protected internal virtual bool Covers(Vector2 point) => RectNode.Rect.Contains(point);
}
