namespace Tessmoor.Engine;

/// <summary>A node, or a component standing for its node, so that one operation can serve both.</summary>
public interface IPlaced
{
    Node Node { get; }
}

/// <summary>A rectangle, or a graphic standing for its rectangle.</summary>
public interface IRectangular
{
    RectNode RectNode { get; }
}
