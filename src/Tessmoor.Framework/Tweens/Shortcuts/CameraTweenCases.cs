/*
 * Animates a camera's size or its field of view, each from the value it has at the call. The two
 * write different properties, so they can run on one camera at the same time.
 */
namespace Tessmoor;

/// <summary>Shortcuts that zoom a camera.</summary>
public static class CameraTweenCases
{
    public static TweenCase DOSize(this Camera camera, float resultValue,
        float time, float delay = 0, bool unscaledTime = false, UpdateMethod tweenType = UpdateMethod.Update) =>
        new CameraSize(camera, resultValue).Start(time, delay, unscaledTime, tweenType);

    public static TweenCase DOFieldOfView(this Camera camera, float resultValue,
        float time, float delay = 0, bool unscaledTime = false, UpdateMethod tweenType = UpdateMethod.Update) =>
        new CameraFOV(camera, resultValue).Start(time, delay, unscaledTime, tweenType);

    /// <summary>
    /// The start is read once; a size set by other code while this runs is overwritten in the next
    /// step.
    /// </summary>
    public sealed class CameraSize(Camera camera, float result)
        : FloatProperty<Camera>(camera, camera.Size, result, (c, value) => c.Size = value);

    /// <summary>
    /// Completing writes the result itself, so the view ends exactly on it whatever the easing.
    /// </summary>
    public sealed class CameraFOV(Camera camera, float result)
        : FloatProperty<Camera>(camera, camera.FieldOfView, result, (c, value) => c.FieldOfView = value);
}
