/*
 * Moves a sound's volume from its value at the call to the given one.
 */
namespace Tessmoor;

/// <summary>The shortcut that fades a sound.</summary>
public static class AudioTweenCases
{
    /// <summary>
    /// Easing and callbacks can still be chained to the running case, but SetUpdateMethod throws
    /// for another list, so that is chosen here.
    /// </summary>
    public static TweenCase DOVolume(this SoundSource source, float resultValue,
        float time, float delay = 0, bool unscaledTime = false, UpdateMethod tweenType = UpdateMethod.Update) =>
        new Volume(source, resultValue).Start(time, delay, unscaledTime, tweenType);

    public sealed class Volume(SoundSource source, float result)
        : FloatProperty<SoundSource>(source, source.Volume, result, (s, value) => s.Volume = value);
}
