/*
 * Changes a node's local scale, as a whole, on one axis, or in two stages. The plain cases give a
 * start, a goal and a setter to their base. PushScale and PingPongScale compute the scale in
 * Invoke themselves: PushScale turns State back into seconds to find its stage, while
 * PingPongScale adds up deltaTime. Both rely on the Duration they are started with, and both set
 * their last scale in DefaultComplete.
 */
namespace Tessmoor;

// Scaling.
public static partial class TransformTweenCases
{
    public static TweenCase DOScale(this IPlaced target, Vector3 resultValue,
        float time, float delay = 0, bool unscaledTime = false, UpdateMethod tweenType = UpdateMethod.Update) =>
        new Scale(target.Node, resultValue).Start(time, delay, unscaledTime, tweenType);

    /// <summary>
    /// The number is the scale to reach on all three axes, not a factor: 2 on a node at scale 3
    /// shrinks it.
    /// </summary>
    public static TweenCase DOScale(this IPlaced target, float resultValue,
        float time, float delay = 0, bool unscaledTime = false, UpdateMethod tweenType = UpdateMethod.Update) =>
        new Scale(target.Node, new Vector3(resultValue)).Start(time, delay, unscaledTime, tweenType);

    public static TweenCase DOScaleX(this IPlaced target, float resultValue,
        float time, float delay = 0, bool unscaledTime = false, UpdateMethod tweenType = UpdateMethod.Update) =>
        new ScaleX(target.Node, resultValue).Start(time, delay, unscaledTime, tweenType);

    public static TweenCase DOScaleY(this IPlaced target, float resultValue,
        float time, float delay = 0, bool unscaledTime = false, UpdateMethod tweenType = UpdateMethod.Update) =>
        new ScaleY(target.Node, resultValue).Start(time, delay, unscaledTime, tweenType);

    public static TweenCase DOScaleZ(this IPlaced target, float resultValue,
        float time, float delay = 0, bool unscaledTime = false, UpdateMethod tweenType = UpdateMethod.Update) =>
        new ScaleZ(target.Node, resultValue).Start(time, delay, unscaledTime, tweenType);

    /// <summary>Scales to one size and on to another, each stage with its own time and easing.</summary>
    public static TweenCase DOPushScale(this IPlaced target, Vector3 firstScale, Vector3 secondScale,
        float firstScaleTime, float secondScaleTime,
        Ease.Type firstScaleEasing = Ease.Type.Linear, Ease.Type secondScaleEasing = Ease.Type.Linear,
        float delay = 0, bool unscaledTime = false, UpdateMethod tweenType = UpdateMethod.Update) =>
        new PushScale(target.Node, firstScale, secondScale, firstScaleTime, secondScaleTime, firstScaleEasing, secondScaleEasing)
            .Start(firstScaleTime + secondScaleTime, delay, unscaledTime, tweenType);

    public static TweenCase DOPushScale(this IPlaced target, float firstScale, float secondScale,
        float firstScaleTime, float secondScaleTime,
        Ease.Type firstScaleEasing = Ease.Type.Linear, Ease.Type secondScaleEasing = Ease.Type.Linear,
        float delay = 0, bool unscaledTime = false, UpdateMethod tweenType = UpdateMethod.Update) =>
        target.DOPushScale(new Vector3(firstScale), new Vector3(secondScale), firstScaleTime, secondScaleTime,
            firstScaleEasing, secondScaleEasing, delay, unscaledTime, tweenType);

    /// <summary>Scales from the least to the most in half the time, and back in the other half.</summary>
    public static TweenCase DOPingPongScale(this IPlaced target, float minValue, float maxValue, float time,
        Ease.Type positiveScaleEasing, Ease.Type negativeScaleEasing, float delay = 0, bool unscaledTime = false) =>
        new PingPongScale(target.Node, minValue, maxValue, Ease.GetFunction(negativeScaleEasing))
            .SetEasing(positiveScaleEasing).Start(time, delay, unscaledTime);

    public sealed class Scale(Node node, Vector3 result)
        : Vector3Property<Node>(node, node.LocalScale, result, (n, value) => n.LocalScale = value);

    /// <summary>
    /// The setter reads the other two axes again at each write, so cases for x, y and z can run
    /// together. One that sets the whole scale would overwrite them.
    /// </summary>
    public sealed class ScaleX(Node node, float result)
        : FloatProperty<Node>(node, node.LocalScale.X, result, (n, x) => n.LocalScale = n.LocalScale with { X = x });

    public sealed class ScaleY(Node node, float result)
        : FloatProperty<Node>(node, node.LocalScale.Y, result, (n, y) => n.LocalScale = n.LocalScale with { Y = y });

    public sealed class ScaleZ(Node node, float result)
        : FloatProperty<Node>(node, node.LocalScale.Z, result, (n, z) => n.LocalScale = n.LocalScale with { Z = z });

    /// <summary>
    /// The stages fit only if Start gets firstTime + secondTime, as DOPushScale passes. Easing set
    /// on the case itself does not shape the scale, since Invoke reads State and not EasedState.
    /// </summary>
    public sealed class PushScale(Node node, Vector3 firstScaleValue, Vector3 secondScaleValue,
        float firstTime, float secondTime, Ease.Type firstScaleEasing, Ease.Type secondScaleEasing) : NodeCase(node)
    {
        readonly Vector3 startValue = node.LocalScale;

        public override void Invoke(float deltaTime)
        {
            // Seconds since the start. With times of 0.2 and 0.3, State 0.6 gives 0.3: the second
            // stage, a third of the way through.
            var relativeState = Duration * State;
            TweenObject.LocalScale = relativeState <= firstTime
                ? Stage(startValue, firstScaleValue, relativeState, firstTime, firstScaleEasing)
                : Stage(firstScaleValue, secondScaleValue, relativeState - firstTime, secondTime, secondScaleEasing);
        }

        public override void DefaultComplete() => TweenObject.LocalScale = secondScaleValue;

        /// <summary>
        /// A stage of no length counts as not begun, which avoids dividing by zero; the clamp holds
        /// the fraction within 0 to 1 before easing.
        /// </summary>
        static Vector3 Stage(Vector3 from, Vector3 to, float elapsed, float time, Ease.Type easing) =>
            Vector3.Lerp(from, to, Ease.Interpolate(time > 0 ? Math.Clamp(elapsed / time, 0, 1) : 0, easing));
    }

    /// <summary>The case's own easing is that of the way up. It keeps its own time; the state only ends it.</summary>
    public sealed class PingPongScale(Node node, float minValue, float maxValue, Ease.IEasingFunction negativeEaseFunction)
        : NodeCase(node)
    {
        /// <summary>
        /// Only ever added to, so a case object is good for one run.
        /// </summary>
        float totalTime;

        public override void Invoke(float deltaTime)
        {
            totalTime += deltaTime;
            var halfTime = Duration / 2;
            // Interpolate applies the case's own easing on the way up. With a Duration of 2, a
            // total of 1.5 is half of the way down from maxValue to minValue, before easing.
            var tempScaleValue = totalTime <= halfTime
                ? float.Lerp(minValue, maxValue, Interpolate(totalTime / halfTime))
                : float.Lerp(maxValue, minValue, negativeEaseFunction.Interpolate((totalTime - halfTime) / halfTime));
            TweenObject.LocalScale = new Vector3(tempScaleValue);
        }

        /// <summary>
        /// Ends at minValue whatever scale the node had before, as the case does not read that
        /// scale.
        /// </summary>
        public override void DefaultComplete() => TweenObject.LocalScale = new Vector3(minValue);
    }
}
