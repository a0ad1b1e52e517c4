namespace Tessmoor;

// Bringing a rectangle of a scroll view's content into sight. An offset is room left between it and the edge.
public static partial class CoreExtensions
{
    public static bool IsTargetHigherThanViewport(this ScrollView view, RectNode target) => view.AboveTop(target) > 0;

    public static bool IsTargetLowerThanViewport(this ScrollView view, RectNode target) => view.BelowBottom(target) > 0;

    public static void SnapTargetTop(this ScrollView view, RectNode target, float offset = 0) =>
        view.ScrollBy(-view.AboveTop(target) - offset);

    public static void SnapTargetBottom(this ScrollView view, RectNode target, float offset = 0) =>
        view.ScrollBy(view.BelowBottom(target) + offset);

    /// <summary>Scrolls to the nearer edge, and not at all when the target already shows whole.</summary>
    public static void SnapToTarget(this ScrollView view, RectNode target, float topOffset = 0, float bottomOffset = 0)
    {
        if (view.IsTargetHigherThanViewport(target))
            view.SnapTargetTop(target, topOffset);
        else if (view.IsTargetLowerThanViewport(target))
            view.SnapTargetBottom(target, bottomOffset);
    }

    static void ScrollBy(this ScrollView view, float distance) =>
        view.Offset = Math.Clamp(view.Offset + distance, 0, view.MaxOffset);

    static float AboveTop(this ScrollView view, RectNode target) =>
        view.HeightOf(target, target.Rect.Max) - view.Viewport.Rect.Top;

    static float BelowBottom(this ScrollView view, RectNode target) =>
        view.Viewport.Rect.Y - view.HeightOf(target, target.Rect.Min);

    static float HeightOf(this ScrollView view, RectNode target, Vector2 point) =>
        view.Viewport.ToLocal(target.ToWorld(point.AtDepth())).Y;
}
