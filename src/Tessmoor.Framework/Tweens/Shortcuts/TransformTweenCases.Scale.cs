namespace Tessmoor;

// Scaling.
public static partial class TransformTweenCases
{
    public static TweenCase DOScale(this IPlaced target, Vector3 resultValue,
        float time, float delay = 0, bool unscaledTime = false, UpdateMethod tweenType = UpdateMethod.Update) =>
        new Scale(target.Node, resultValue).Start(time, delay, unscaledTime, tweenType);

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
        new PushScale(target.Node, firstScale, secondScale, firstScaleTime, firstScaleEasing, secondScaleEasing)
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
        new PingPongScale(target.Node, minValue, maxValue, negativeScaleEasing)
            .SetEasing(positiveScaleEasing).Start(time, delay, unscaledTime);

    public sealed class Scale(Node node, Vector3 result)
        : Vector3Property<Node>(node, node.LocalScale, result, (n, value) => n.LocalScale = value);

    public sealed class ScaleX(Node node, float result)
        : FloatProperty<Node>(node, node.LocalScale.X, result, (n, x) => n.LocalScale = n.LocalScale with { X = x });

    public sealed class ScaleY(Node node, float result)
        : FloatProperty<Node>(node, node.LocalScale.Y, result, (n, y) => n.LocalScale = n.LocalScale with { Y = y });

    public sealed class ScaleZ(Node node, float result)
        : FloatProperty<Node>(node, node.LocalScale.Z, result, (n, z) => n.LocalScale = n.LocalScale with { Z = z });

    public sealed class PushScale(
        Node node, Vector3 firstScale, Vector3 secondScale, float firstTime, Ease.Type firstEasing, Ease.Type secondEasing)
        : TweenCaseFunction<Node, Vector3>(node, node.LocalScale, secondScale)
    {
        public override void Invoke(float deltaTime)
        {
            var elapsed = Duration * State;
            TweenObject.LocalScale = elapsed <= firstTime
                ? Stage(StartValue, firstScale, elapsed, firstTime, firstEasing)
                : Stage(firstScale, ResultValue, elapsed - firstTime, Duration - firstTime, secondEasing);
        }

        public override void DefaultComplete() => TweenObject.LocalScale = ResultValue;

        static Vector3 Stage(Vector3 from, Vector3 to, float elapsed, float time, Ease.Type easing) =>
            Vector3.Lerp(from, to, Ease.Interpolate(time > 0 ? Math.Clamp(elapsed / time, 0, 1) : 0, easing));
    }

    /// <summary>The case's own easing is that of the way up.</summary>
    public sealed class PingPongScale(Node node, float minValue, float maxValue, Ease.Type negativeEasing)
        : TweenCaseFunction<Node, float>(node, minValue, minValue)
    {
        public override void Invoke(float deltaTime) => TweenObject.LocalScale = new Vector3(State <= 0.5f
            ? float.Lerp(StartValue, maxValue, Interpolate(2 * State))
            : float.Lerp(maxValue, ResultValue, Ease.Interpolate(2 * State - 1, negativeEasing)));

        public override void DefaultComplete() => TweenObject.LocalScale = new Vector3(ResultValue);
    }
}
