/*
 * Starts a colour or fade case on a sprite view. Both cases only pass the view and the goal on to
 * DrawableColor and DrawableFade, the bases that the world text cases share, so a change in those
 * bases reaches sprites and text alike.
 */
namespace Tessmoor;

/// <summary>Shortcuts that tint and fade a sprite in the world.</summary>
public static class SpriteViewTweenCases
{
    public static TweenCase DOColor(this SpriteView view, Color resultValue,
        float time, float delay = 0, bool unscaledTime = false, UpdateMethod tweenType = UpdateMethod.Update) =>
        new ColorChange(view, resultValue).Start(time, delay, unscaledTime, tweenType);

    public static TweenCase DOFade(this SpriteView view, float resultValue,
        float time, float delay = 0, bool unscaledTime = false, UpdateMethod tweenType = UpdateMethod.Update) =>
        new Fade(view, resultValue).Start(time, delay, unscaledTime, tweenType);

    public sealed class ColorChange(SpriteView view, Color result) : DrawableColor(view, result);

    public sealed class Fade(SpriteView view, float result) : DrawableFade(view, result);
}
