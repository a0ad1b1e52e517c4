/*
 * Starts cases that change the font size of a label, or the font size, colour or fade of a world
 * text. The size cases read the present size when they are built and hand whole numbers to a
 * setter, while colour and fade are left to the bases that sprites use too.
 */
namespace Tessmoor;

/// <summary>Shortcuts for labels and for text in the world. Font sizes move in whole numbers.</summary>
public static class TextTweenCases
{
    public static TweenCase DOFontSize(this Label label, int resultValue,
        float time, float delay = 0, bool unscaledTime = false, UpdateMethod tweenType = UpdateMethod.Update) =>
        new TextFontSize(label, resultValue).Start(time, delay, unscaledTime, tweenType);

    public static TweenCase DOFontSize(this WorldText text, int resultValue,
        float time, float delay = 0, bool unscaledTime = false, UpdateMethod tweenType = UpdateMethod.Update) =>
        new TextMeshFontSize(text, resultValue).Start(time, delay, unscaledTime, tweenType);

    public static TweenCase DOColor(this WorldText text, Color resultValue,
        float time, float delay = 0, bool unscaledTime = false, UpdateMethod tweenType = UpdateMethod.Update) =>
        new TextMeshColor(text, resultValue).Start(time, delay, unscaledTime, tweenType);

    public static TweenCase DOFade(this WorldText text, float resultValue,
        float time, float delay = 0, bool unscaledTime = false, UpdateMethod tweenType = UpdateMethod.Update) =>
        new TextMeshFade(text, resultValue).Start(time, delay, unscaledTime, tweenType);

    /// <summary>
    /// The cast cuts off a fraction, so a label at 14.8 starts from 14. The class is left open
    /// because RichTextFontSize derives from it.
    /// </summary>
    public class TextFontSize(Label label, int result)
        : WholeNumberProperty<Label>(label, (int)label.FontSize, result, (l, size) => l.FontSize = size);

    /// <summary>Every label may hold inline sprites, so rich text is sized like any other.</summary>
    public sealed class RichTextFontSize(Label label, int result) : TextFontSize(label, result);

    /// <summary>
    /// Separate from TextFontSize because the setter is bound to WorldText; the start is cut to a
    /// whole number in the same way.
    /// </summary>
    public sealed class TextMeshFontSize(WorldText text, int result)
        : WholeNumberProperty<WorldText>(text, (int)text.FontSize, result, (t, size) => t.FontSize = size);

    public sealed class TextMeshColor(WorldText text, Color result) : DrawableColor(text, result);

    public sealed class TextMeshFade(WorldText text, float result) : DrawableFade(text, result);
}
