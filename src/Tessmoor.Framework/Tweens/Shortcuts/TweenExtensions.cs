using System.Diagnostics.CodeAnalysis;

namespace Tessmoor;

/// <summary>Operations on handles that may be null, and the snapping of a scroll view.</summary>
public static class TweenExtensions
{
    public static bool ExistsAndActive([NotNullWhen(true)] this TweenCase? tweenCase) => tweenCase is { IsActive: true };

    /// <summary>Answers whether there was anything to kill.</summary>
    public static bool KillActive(this TweenCase? tweenCase)
    {
        if (!tweenCase.ExistsAndActive())
            return false;

        tweenCase.Kill();
        return true;
    }

    public static void KillActive(this TweenCase?[]? tweenCases)
    {
        foreach (var tweenCase in tweenCases ?? [])
            tweenCase.KillActive();
    }

    public static bool KillActive(this TweenCaseCollection? collection)
    {
        if (collection is null || collection.IsComplete())
            return false;

        collection.Kill();
        return true;
    }

    /// <summary>Answers whether the case was still incomplete. A killed one stays killed.</summary>
    public static bool CompleteActive(this TweenCase? tweenCase)
    {
        if (tweenCase is null || tweenCase.IsCompleted)
            return false;

        tweenCase.Complete();
        return true;
    }

    public static void CompleteActive(this TweenCase?[]? tweenCases)
    {
        foreach (var tweenCase in tweenCases ?? [])
        {
            if (tweenCase.ExistsAndActive())
                tweenCase.Complete();
        }
    }

    /// <summary>Brings a point of the world to the top of the view. A view scrolls only up and down, so x stays.</summary>
    public static TweenCase SnapToTarget(
        this ScrollView scrollRect, Vector3 target, float duration, float offsetX = 0, float offsetY = 0)
    {
        var (viewport, content) = (scrollRect.Viewport, scrollRect.Content);
        var y = viewport.ToLocal(content.Position).Y - (viewport.ToLocal(target).Y + offsetY);
        return content.DOAnchoredPosition(content.AnchoredPosition with { Y = y }, duration);
    }

    public static TweenCase DoSnapTargetTop(
        this ScrollView scrollRect, RectNode target, float duration, float offsetX = 0, float offsetY = 0) =>
        scrollRect.SnapToTarget(target.Position, duration, offsetX, offsetY);

    public static TweenCase DoSnapTargetBottom(
        this ScrollView scrollRect, RectNode target, float duration, float offsetX = 0, float offsetY = 0)
    {
        var above = Vector3.UnitY * (scrollRect.Viewport.Size.Y / 2 + target.SizeDelta.Y);
        return scrollRect.SnapToTarget(target.Position + above, duration, offsetX, offsetY);
    }
}
