/*
 * Fades the weight of an animation layer, or waits until a motion stops playing. Each shortcut
 * builds its case and starts it at once, so the returned handle is already running.
 */
namespace Tessmoor;

/// <summary>Shortcuts for keyed animations.</summary>
public static class AnimationTweenCases
{
    /// <summary>
    /// The name is looked up once, here; the case then keeps to the index.
    /// </summary>
    public static TweenCase DOLayerWeight(this MotionLayers animator, string layerName, float resultValue,
        float time, float delay = 0, bool unscaledTime = false, UpdateMethod tweenType = UpdateMethod.Update) =>
        animator.DOLayerWeight(animator.IndexOf(layerName), resultValue, time, delay, unscaledTime, tweenType);

    public static TweenCase DOLayerWeight(this MotionLayers animator, int layerID, float resultValue,
        float time, float delay = 0, bool unscaledTime = false, UpdateMethod tweenType = UpdateMethod.Update) =>
        new AnimatorWeight(animator, layerID, resultValue).Start(time, delay, unscaledTime, tweenType);

    public static TweenCase WaitForEnd(
        this Motion animation, float delay = 0, bool unscaledTime = false, UpdateMethod updateMethod = UpdateMethod.Update) =>
        new Wait(animation).Start(TweenCase.Endless, delay, unscaledTime, updateMethod);

    /// <summary>
    /// The start weight is read when the case is built, before any delay, so a change made during
    /// the delay is overwritten by the first step.
    /// </summary>
    public sealed class AnimatorWeight(MotionLayers animator, int layerID, float result)
        : FloatProperty<MotionLayers>(animator, animator.GetWeight(layerID), result, (a, value) => a.SetWeight(layerID, value));

    /// <summary>
    /// A motion that is not playing when first checked counts as ended.
    /// </summary>
    public sealed class Wait(Motion animation) : WaitCase<Motion>(animation, a => !a.IsPlaying);
}
