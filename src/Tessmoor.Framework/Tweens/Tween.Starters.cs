namespace Tessmoor;

// The animations that have no target.
public sealed partial class Tween
{
    /// <summary>With a delay of 0 or less the callback runs at once, and there is no case.</summary>
    public static TweenCase? DelayedCall(
        float delay, SimpleCallback? callback, bool unscaledTime = false, UpdateMethod tweenType = UpdateMethod.Update)
    {
        if (delay > 0)
            return new SystemTweenCases.Default().OnComplete(callback).Start(delay, 0, unscaledTime, tweenType);

        callback?.Invoke();
        return null;
    }

    public static TweenCase DoFloat(float startValue, float resultValue, float time, TweenFloatCallback callback,
        float delay = 0, bool unscaledTime = false, UpdateMethod tweenType = UpdateMethod.Update) =>
        new SystemTweenCases.Float(startValue, resultValue, callback).Start(time, delay, unscaledTime, tweenType);

    public static TweenCase DoColor(Color startValue, Color resultValue, float time, TweenColorCallback callback,
        bool unscaledTime = false, UpdateMethod tweenType = UpdateMethod.Update) =>
        new SystemTweenCases.ColorCase(startValue, resultValue, callback).Start(time, 0, unscaledTime, tweenType);

    /// <summary>Calls back in every pass, until the callback completes or kills the case that it is given.</summary>
    public static TweenCase DoWaitForCondition(
        TweenConditionCallback callback, bool unscaledTime = false, UpdateMethod tweenType = UpdateMethod.Update) =>
        new SystemTweenCases.Condition(callback).Start(TweenCase.Endless, 0, unscaledTime, tweenType);

    /// <summary>Lets that many passes go by, and calls back in the one after.</summary>
    public static TweenCase NextFrame(SimpleCallback? callback, int framesOffset = 1,
        bool unscaledTime = true, UpdateMethod updateMethod = UpdateMethod.Update) =>
        new SystemTweenCases.NextFrame(callback, framesOffset).Start(TweenCase.Endless, 0, unscaledTime, updateMethod);
}
