namespace Tessmoor.Engine;

public enum PointerAction { Down, Up, Click, DragStart, Drag, DragEnd, Wheel }

/// <param name="Position">In screen pixels.</param>
/// <param name="Delta">The movement since the last drag event; for the wheel, notches upwards in Y.</param>
/// <param name="Travel">The furthest the pointer has been from where it was pressed.</param>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta = default, float Travel = 0);

/// <summary>A component that answers the pointer on the graphics at or below its node.</summary>
public interface IPointerHandler
{
    bool Handles(PointerAction action);

    void Handle(PointerAction action, PointerEvent pointer);
}

/// <summary>
/// A component that brings its node into view, such as a fade or a pop-in. While it does, a press on anything at or below
/// the node is caught there and reaches no handler.
/// </summary>
public interface IEntrance
{
    bool IsEntering { get; }
}

/// <summary>
/// A component that is pressed through the <see cref="Collider"/> on its node, where no canvas is in the way. The one drawn
/// in front is taken, and it is told of the release wherever that happens. Points are in the world.
/// </summary>
public interface IPressable
{
    /// <summary>False lets a press through to whatever lies behind.</summary>
    bool AcceptsPress => true;

    void OnPress(Vector2 point);

    void OnDrag(Vector2 point) { }

    void OnRelease(Vector2 point) { }

    /// <summary>The press ended without a release: a screen took it, or the window lost the focus.</summary>
    void OnCancel(Vector2 point) => OnRelease(point);
}
