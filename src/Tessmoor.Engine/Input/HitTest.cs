namespace Tessmoor.Engine;

/// <param name="IsKept">The graphic's canvas keeps the pointer to itself.</param>
/// <param name="IsAppearing">
/// The graphic is faded, or an entrance still plays at or above it. It catches the pointer, but nothing on it acts, so that
/// a hand still busy with what was there before cannot press what has only begun to appear.
/// </param>
public readonly record struct CanvasHit(Graphic? Graphic, bool IsKept, bool IsAppearing = false);

/// <summary>Finds what lies under a point of the screen.</summary>
public static class HitTest
{
    static readonly Search search = new();

    /// <summary>The frontmost graphic that catches the pointer there.</summary>
    public static CanvasHit Canvas(Vector2 point) => search.Run(point);

    /// <summary>The handler that a press on what was hit reaches: none while the graphic is still appearing.</summary>
    public static IPointerHandler? Handler(CanvasHit hit, PointerAction action) =>
        hit.IsAppearing ? null : Handler(hit.Graphic, action);

    /// <summary>The nearest running handler of an action at or above a graphic.</summary>
    public static IPointerHandler? Handler(Graphic? graphic, PointerAction action) =>
        Nearest<IPointerHandler, PointerAction>(graphic?.Node, action, static (handler, action) => handler.Handles(action));

    /// <summary>True while a running entrance at or above the node still brings it into view.</summary>
    static bool IsEntering(Node node) =>
        Nearest<IEntrance, bool>(node, false, static (entrance, _) => entrance.IsEntering) is not null;

    /// <summary>The nearest running component of a kind, at or above a node, that accepts the state.</summary>
    static T? Nearest<T, TState>(Node? node, TState state, Func<T, TState, bool> accepts) where T : class
    {
        for (; node is not null; node = node.Parent)
        {
            foreach (var component in node.components)
            {
                if (component.IsRunning && component is T found && accepts(found, state))
                    return found;
            }
        }

        return null;
    }

    /// <summary>The frontmost thing in the world that would take a press there, canvases aside.</summary>
    public static IPressable? Pressable(Vector2 point) => search.RunInWorld(point);

    sealed class Search : ISceneVisitor
    {
        Vector2 point;
        DrawOrder best;
        Graphic? graphic;
        float alpha;
        bool isKept;
        IPressable? pressable;

        public CanvasHit Run(Vector2 screenPoint)
        {
            (point, graphic, isKept) = (screenPoint, null, false);
            SceneWalk.Run(this);
            return new CanvasHit(graphic, isKept, graphic is not null && (alpha < 1 || IsEntering(graphic.Node)));
        }

        public IPressable? RunInWorld(Vector2 screenPoint)
        {
            Matrix3x2.Invert(Camera.View, out var toWorld);
            (point, pressable) = (Vector2.Transform(screenPoint, toWorld), null);
            foreach (var root in World.Roots)
                Consider(root);
            return pressable;
        }

        public void Visit(Node node, Drawable drawable, in Surroundings around)
        {
            if (drawable is Graphic { CatchesPointer: true } candidate && around is { TakesPointer: true, IsPointerMuted: false }
                && (graphic is null || around.Order.CompareTo(best) >= 0) && around.Clip.Contains(point)
                && Matrix3x2.Invert(node.FlatMatrix * around.View, out var toLocal)
                && candidate.Covers(Vector2.Transform(point, toLocal)))
            {
                (graphic, best, isKept, alpha) = (candidate, around.Order, around.KeepsPointer, around.Alpha);
            }
        }

        // In tree order, like drawing, so that of two equals the later one is in front.
        void Consider(Node node)
        {
            if (!node.IsActiveInTree)
                return;

            if (node.Get<Collider>() is { IsRunning: true } collider && PressableOn(node) is { } candidate
                && collider.Contains(point))
            {
                var view = node.Get<Drawable>();
                var order = new DrawOrder(false, view?.Layer.Depth ?? 0, view?.Order ?? 0, -node.Position.Z);
                if (pressable is null || order.CompareTo(best) >= 0)
                    (pressable, best) = (candidate, order);
            }

            foreach (var child in node.children)
                Consider(child);
        }

        static IPressable? PressableOn(Node node)
        {
            foreach (var component in node.components)
            {
                if (component.IsRunning && component is IPressable { AcceptsPress: true } candidate)
                    return candidate;
            }

            return null;
        }
    }
}
