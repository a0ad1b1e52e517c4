using System.Runtime.InteropServices;

namespace Tessmoor.Engine;

/// <summary>Where something stands in the drawing order; the greater is in front.</summary>
readonly record struct DrawOrder(bool IsOnScreen, int Layer, int Order, float Nearness, int Sequence = 0) : IComparable<DrawOrder>
{
    public int CompareTo(DrawOrder other) =>
        IsOnScreen != other.IsOnScreen ? IsOnScreen.CompareTo(other.IsOnScreen)
        : Layer != other.Layer ? Layer.CompareTo(other.Layer)
        : Order != other.Order ? Order.CompareTo(other.Order)
        : Nearness != other.Nearness ? Nearness.CompareTo(other.Nearness)
        : Sequence.CompareTo(other.Sequence);
}

/// <summary>What a drawable inherits from the canvases, groups and clips above it.</summary>
struct Surroundings
{
    /// <summary>From the positions of nodes to screen pixels.</summary>
    public Matrix3x2 View;

    public DrawOrder Order;
    public Canvas? Canvas;
    public Rect Clip;
    public float Alpha;
    public bool TakesPointer;
    public bool IsPointerMuted;
    public bool KeepsPointer;
}

/// <summary>A component that changes the surroundings of its node and all below it.</summary>
interface ISurrounding
{
    /// <summary>False hides the node and all below it.</summary>
    bool Apply(ref Surroundings surroundings);
}

interface ISceneVisitor
{
    /// <param name="node">The drawable's node.</param>
    void Visit(Node node, Drawable drawable, in Surroundings surroundings);
}

/// <summary>Visits everything visible in tree order. Drawing and hit-testing both use it, so they always agree.</summary>
static class SceneWalk
{
    static int walks;
    static long lastFrame = -2;

    /// <summary>The last walk, made in this frame or the one before, did not reach the node: nobody can see it now.</summary>
    public static bool Missed(Node node) => lastFrame >= Clock.UniqueFrame - 1 && node.lastWalk != walks;

    public static void Run(ISceneVisitor visitor)
    {
        (walks, lastFrame) = (walks + 1, Clock.UniqueFrame);
        var world = new Surroundings { View = Camera.View, Clip = Screen.Area, Alpha = 1 };
        foreach (var root in World.Roots)
        {
            if (root.IsActiveInTree)
                Walk(root, world, visitor);
        }
    }

    // The surroundings are passed on by reference, and copied only by a node that changes them for all below it.
    static void Walk(Node node, in Surroundings surroundings, ISceneVisitor visitor)
    {
        node.lastWalk = walks;
        if (node.walksEveryComponent)
            WalkChanging(node, surroundings, visitor);
        else if (node.loneDrawable is not { IsRunning: true } drawable)
            WalkChildren(node, surroundings, visitor);
        else if (surroundings.Canvas is null)
            WalkInWorld(node, drawable, surroundings, visitor);
        else
        {
            // The components of most nodes are not even looked at: a frame touches as little memory as it can.
            visitor.Visit(node, drawable, surroundings);
            WalkChildren(node, surroundings, visitor);
        }
    }

    static void WalkChanging(Node node, Surroundings surroundings, ISceneVisitor visitor)
    {
        var components = CollectionsMarshal.AsSpan(node.components);
        foreach (var component in components)
        {
            if (component.Surrounding?.Apply(ref surroundings) == false)
                return;
        }

        foreach (var component in components)
        {
            if (component is Drawable { IsRunning: true } drawable)
                Visit(node, drawable, ref surroundings, visitor);
        }

        WalkChildren(node, surroundings, visitor);
    }

    /// <summary>A drawable in the world sorts by its own order, which all below it inherit.</summary>
    static void WalkInWorld(Node node, Drawable drawable, Surroundings surroundings, ISceneVisitor visitor)
    {
        Visit(node, drawable, ref surroundings, visitor);
        WalkChildren(node, surroundings, visitor);
    }

    static void WalkChildren(Node node, in Surroundings surroundings, ISceneVisitor visitor)
    {
        foreach (var child in CollectionsMarshal.AsSpan(node.children))
        {
            if (child.IsActiveInTree)
                Walk(child, surroundings, visitor);
        }
    }

    static void Visit(Node node, Drawable drawable, ref Surroundings surroundings, ISceneVisitor visitor)
    {
        if (surroundings.Canvas is null)
            surroundings.Order = new DrawOrder(false, drawable.Layer.Depth, drawable.Order, -node.Position.Z);
        visitor.Visit(node, drawable, surroundings);
    }
}
