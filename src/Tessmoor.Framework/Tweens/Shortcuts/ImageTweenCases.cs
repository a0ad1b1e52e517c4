/*
 * Moves an image's fill amount from its value at the call to the given one.
 */
namespace Tessmoor;

/// <summary>The shortcut that fills an image.</summary>
public static class ImageTweenCases
{
    public static TweenCase DOFillAmount(this Image image, float resultValue,
        float time, float delay = 0, bool unscaledTime = false, UpdateMethod tweenType = UpdateMethod.Update) =>
        new ImageFill(image, resultValue).Start(time, delay, unscaledTime, tweenType);

    /// <summary>
    /// The blend is not clamped: from 0 to 1 with BackOut, it writes 1.375 at half the time.
    /// </summary>
    public sealed class ImageFill(Image image, float result)
        : FloatProperty<Image>(image, image.FillAmount, result, (i, value) => i.FillAmount = value);
}
