/*
 * Starts tweens that take a canvas group's alpha or a layout item's preferred height to a given
 * value. Each shortcut builds a case around its target and starts it with the caller's timing.
 */
namespace Tessmoor;

/// <summary>Shortcuts for groups and for the members of a stack.</summary>
public static class UITweenCases
{
    public static TweenCase DOFade(this CanvasGroup group, float resultValue,
        float time, float delay = 0, bool unscaledTime = false, UpdateMethod tweenType = UpdateMethod.Update) =>
        new CanvasGroupFade(group, resultValue).Start(time, delay, unscaledTime, tweenType);

    public static TweenCase DOPreferredHeight(this LayoutItem item, float resultValue,
        float time, float delay = 0, bool unscaledTime = false, UpdateMethod tweenType = UpdateMethod.Update) =>
        new LayoutElementPrefferedHeight(item, resultValue).Start(time, delay, unscaledTime, tweenType);

    /// <summary>
    /// The alpha is read when the case is built, before any delay runs, so set it first:
    /// UIFadeAnimation writes 0, then fades to 1.
    /// </summary>
    public sealed class CanvasGroupFade(CanvasGroup group, float result)
        : FloatProperty<CanvasGroup>(group, group.Alpha, result, (g, value) => g.Alpha = value);

    public sealed class LayoutElementPrefferedHeight(LayoutItem item, float result)
        : FloatProperty<LayoutItem>(item, item.PreferredHeight, result, (i, value) => i.PreferredHeight = value);
}
