/*
 * Starts the shared DrawableColor and DrawableFade cases on a graphic, from the colour or alpha it
 * has at the call.
 */
namespace Tessmoor;

/// <summary>Shortcuts that tint and fade an image or a label.</summary>
public static class GraphicTweenCases
{
    public static TweenCase DOColor(this Graphic graphic, Color resultValue,
        float time, float delay = 0, bool unscaledTime = false, UpdateMethod tweenType = UpdateMethod.Update) =>
        new GraphicColor(graphic, resultValue).Start(time, delay, unscaledTime, tweenType);

    public static TweenCase DOFade(this Graphic graphic, float resultValue,
        float time, float delay = 0, bool unscaledTime = false, UpdateMethod tweenType = UpdateMethod.Update) =>
        new Fade(graphic, resultValue).Start(time, delay, unscaledTime, tweenType);

    /// <summary>
    /// Writes the whole colour, alpha included, so together with a Fade on the same graphic the
    /// later write in a pass wins.
    /// </summary>
    public sealed class GraphicColor(Graphic graphic, Color result) : DrawableColor(graphic, result);

    /// <summary>
    /// Writes the alpha alone, so it can run while other code changes the tint.
    /// </summary>
    public sealed class Fade(Graphic graphic, float result) : DrawableFade(graphic, result);
}
