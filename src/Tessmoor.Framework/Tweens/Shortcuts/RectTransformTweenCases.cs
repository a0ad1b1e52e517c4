/*
 * Tweens the anchored position or the size of a RectNode. A shortcut builds a case, whose
 * constructor reads the node's present value as the start, and then starts it with the timing
 * arguments. The plain cases supply a start, a goal and a setter and leave the blending to their
 * base; the offset and shake cases override Blend to change the way there.
 */
namespace Tessmoor;

/// <summary>Shortcuts that move and size a rectangle, or the rectangle of a graphic.</summary>
public static class RectTransformTweenCases
{
    public static TweenCase DOAnchoredPosition(this IRectangular target, Vector2 resultValue,
        float time, float delay = 0, bool unscaledTime = false, UpdateMethod tweenType = UpdateMethod.Update) =>
        new AnchoredPosition(target.RectNode, resultValue).Start(time, delay, unscaledTime, tweenType);

    public static TweenCase DOAnchoredPosition(this IRectangular target, Vector3 resultValue,
        float time, float delay = 0, bool unscaledTime = false, UpdateMethod tweenType = UpdateMethod.Update) =>
        new AnchoredPosition3D(target.RectNode, resultValue).Start(time, delay, unscaledTime, tweenType);

    /// <summary>On the way, the height aimed at is multiplied by the curve.</summary>
    public static TweenCase DOAnchoredPositionWithVerticalOffset(this RectNode target, Vector2 resultValue, Curve verticalOffset,
        float time, float delay = 0, bool unscaledTime = false, UpdateMethod tweenType = UpdateMethod.Update) =>
        new AnchoredPositionWithVerticalOffset(target, resultValue, verticalOffset).Start(time, delay, unscaledTime, tweenType);

    public static TweenCase DOAnchoredPositionShake(this IRectangular target, float magnitude,
        float time, float delay = 0, bool unscaledTime = false, UpdateMethod tweenType = UpdateMethod.Update) =>
        new Shake(target.RectNode, magnitude).Start(time, delay, unscaledTime, tweenType);

    public static TweenCase DOSize(this IRectangular target, Vector3 resultValue,
        float time, float delay = 0, bool unscaledTime = false, UpdateMethod tweenType = UpdateMethod.Update) =>
        new SizeScale(target.RectNode, resultValue.Flat()).Start(time, delay, unscaledTime, tweenType);

    /// <summary>
    /// The goal is a multiple of the size at the time of the call: (200, 100) by 1.5 gives (300,
    /// 150). A second call midway multiplies the midway size.
    /// </summary>
    public static TweenCase DOSizeScale(this IRectangular target, float resultValue,
        float time, float delay = 0, bool unscaledTime = false, UpdateMethod tweenType = UpdateMethod.Update) =>
        new SizeScale(target.RectNode, target.RectNode.SizeDelta * resultValue).Start(time, delay, unscaledTime, tweenType);

    public sealed class AnchoredPosition(RectNode node, Vector2 result)
        : Vector2Property<RectNode>(node, node.AnchoredPosition, result, (n, value) => n.AnchoredPosition = value);

    public sealed class AnchoredPosition3D(RectNode node, Vector3 result)
        : Vector3Property<RectNode>(node, node.AnchoredPosition3D, result, (n, value) => n.AnchoredPosition3D = value);

    public sealed class AnchoredPositionWithVerticalOffset(RectNode node, Vector2 result, Curve verticalOffset)
        : Vector2Property<RectNode>(node, node.AnchoredPosition, result, (n, value) => n.AnchoredPosition = value)
    {
        /// <summary>
        /// The curve is read at State while the blend runs on t, and only the goal's height is
        /// scaled. With a goal of 100 and a curve value of 0.5 this step blends towards 50; the
        /// curve has to give 1 for the goal itself to be aimed at.
        /// </summary>
        protected override Vector2 Blend(Vector2 from, Vector2 to, float t) =>
            base.Blend(from, to with { Y = to.Y * verticalOffset.Evaluate(State) }, t);
    }

    public sealed class Shake(RectNode node, float magnitude)
        : Vector2Property<RectNode>(node, node.AnchoredPosition, node.AnchoredPosition, (n, value) => n.AnchoredPosition = value)
    {
        /// <summary>
        /// Start and goal are the same point, so t only widens the jitter: magnitude 10 at t 0.5
        /// scales the random point by 5.
        /// </summary>
        protected override Vector2 Blend(Vector2 from, Vector2 to, float t) => from + Rng.InUnitCircle * magnitude * t;
    }

    public sealed class SizeScale(RectNode node, Vector2 result)
        : Vector2Property<RectNode>(node, node.SizeDelta, result, (n, value) => n.SizeDelta = value);
}
