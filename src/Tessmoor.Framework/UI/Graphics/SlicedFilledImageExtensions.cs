/*
 * Tweens the FillAmount of a SlicedFilledImage towards a given value, which the property's setter
 * holds between 0 and 1.
 */
namespace Tessmoor;

/// <summary>The shortcut that fills a sliced image.</summary>
public static class SlicedFilledImageExtensions
{
    public static TweenCase DOFillAmount(this SlicedFilledImage image, float resultValue,
        float time, float delay = 0, bool unscaledTime = false, UpdateMethod updateMethod = UpdateMethod.Update) =>
        new Fill(image, resultValue).Start(time, delay, unscaledTime, updateMethod);

    /// <summary>
    /// Reads the starting fill when the tween is made, so before any delay has passed.
    /// </summary>
    sealed class Fill(SlicedFilledImage image, float result)
        : FloatProperty<SlicedFilledImage>(image, image.FillAmount, result, (target, value) => target.FillAmount = value);
}
