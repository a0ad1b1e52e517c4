/*
 * Builds cases that drive a callback or wait for something, where the other shortcuts write a
 * property. Float and ColorCase blend through PropertyCase, and Action leaves the blending to its
 * delegate. Condition and NextFrame decide in Invoke, step by step, whether to end, while
 * AsyncOperationTweenCase leaves that check to WaitCase. Such a case needs a duration longer than
 * its wait, because UpdateState completes it when the time runs out, and with a duration of 0 in
 * the first step.
 */
namespace Tessmoor;

public delegate void TweenFloatCallback(float value);

public delegate void TweenColorCallback(Color value);

public delegate void TweenConditionCallback(SystemTweenCases.Condition tweenCase);

/// <summary>The cases that have no target, and so end only by completing or being killed.</summary>
public static class SystemTweenCases
{
    /// <summary>
    /// The endless duration keeps State near 0, so the case ends by the check of IsDone and not by
    /// time.
    /// </summary>
    public static TweenCase OnCompleted(this SceneLoad tweenObject, SimpleCallback? onCompleted) =>
        new AsyncOperationTweenCase(tweenObject).OnComplete(onCompleted).Start(TweenCase.Endless, unscaledTime: true);

    /// <summary>Hands the action both ends and the eased state, to blend values of any type.</summary>
    public static TweenCase DOAction<T>(this object tweenObject, System.Action<T, T, float> action, T startValue, T resultValue,
        float time, float delay = 0, bool unscaledTime = false, UpdateMethod updateMethod = UpdateMethod.Update) =>
        new Action<T>(startValue, resultValue, action).Start(time, delay, unscaledTime, updateMethod);

    /// <summary>Only lets its time pass.</summary>
    public sealed class Default : TweenCase
    {
        public override void Invoke(float deltaTime) { }

        public override void DefaultComplete() { }
    }

    /// <summary>
    /// The callback itself stands in as the target. It has no node, so ParentObject stays null and
    /// Validate holds.
    /// </summary>
    public sealed class Float(float startValue, float resultValue, TweenFloatCallback callback)
        : FloatProperty<TweenFloatCallback>(callback, startValue, resultValue, (call, value) => call(value));

    public sealed class ColorCase(Color startValue, Color resultValue, TweenColorCallback callback)
        : ColorProperty<TweenColorCallback>(callback, startValue, resultValue, (call, value) => call(value));

    /// <summary>
    /// The callback gets the case in each step and ends it by calling Complete or Kill on it.
    /// </summary>
    public sealed class Condition(TweenConditionCallback callback) : TweenCase
    {
        public override void Invoke(float deltaTime) => callback(this);

        public override void DefaultComplete() { }
    }

    /// <summary>
    /// An offset of 0 completes in the first step, and an offset of 2 lets two steps pass and
    /// completes in the third.
    /// </summary>
    public sealed class NextFrame(SimpleCallback? callback, int framesOffset) : TweenCase
    {
        public override void Invoke(float deltaTime)
        {
            if (framesOffset-- <= 0)
                Complete();
        }

        /// <summary>
        /// Called when the case completes, ahead of the TweenCompleted handlers; a kill skips it.
        /// </summary>
        public override void DefaultComplete() => callback.RunEach();
    }

    public sealed class AsyncOperationTweenCase(SceneLoad asyncOperation)
        : WaitCase<SceneLoad>(asyncOperation, load => load.IsDone)
    {
        public float Progress => Watched.Progress;
        public bool IsOperationDone => Watched.IsDone;
    }

    /// <summary>
    /// DOAction does not hand on the object it is called on, so the case goes on when that object
    /// is gone.
    /// </summary>
    public sealed class Action<T>(T startValue, T resultValue, System.Action<T, T, float> action) : TweenCase
    {
        public override void Invoke(float deltaTime) => action(startValue, resultValue, EasedState);

        /// <summary>
        /// Passes 1 and not the eased state, since a custom curve may end on another value.
        /// </summary>
        public override void DefaultComplete() => action(startValue, resultValue, 1);
    }
}
