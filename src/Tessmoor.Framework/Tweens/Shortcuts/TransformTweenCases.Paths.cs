/*
 * Moves a node by jitter, along a Bezier curve, or after another node. Shake and BezierPosition
 * have a fixed goal and override Blend to shape the way. The cases derived from Pursuit read the
 * target's position anew at each step, so the goal moves with it, and they share its check that
 * both nodes live and its landing on the goal. Follow has no set duration: it is started as
 * endless and completes itself.
 */
namespace Tessmoor;

// Moves that are not a straight line to a fixed point.
public static partial class TransformTweenCases
{
    /// <summary>Jitters around the present position, ever wider as the easing rises, and ends on it.</summary>
    public static TweenCase DOShake(this IPlaced target, float magnitude,
        float time, float delay = 0, bool unscaledTime = false, UpdateMethod tweenType = UpdateMethod.Update) =>
        new Shake(target.Node, magnitude).Start(time, delay, unscaledTime, tweenType);

    /// <summary>Flies an arc whose control point is offset from the middle of the way.</summary>
    public static TweenCase DOBezierMove(this IPlaced target, Vector3 resultValue,
        float upOffset, float rightOffset, float forwardOffset,
        float time, float delay = 0, bool unscaledTime = false, UpdateMethod tweenType = UpdateMethod.Update) =>
        target.DOBezierMove(resultValue, ControlPoint(target.Node.Position, resultValue, upOffset, rightOffset, forwardOffset),
            time, delay, unscaledTime, tweenType);

    public static TweenCase DOBezierMove(this IPlaced target, Vector3 resultValue, Vector3 controlPoint1,
        float time, float delay = 0, bool unscaledTime = false, UpdateMethod tweenType = UpdateMethod.Update) =>
        new BezierPosition(target.Node, resultValue, controlPoint1).Start(time, delay, unscaledTime, tweenType);

    public static TweenCase DOBezierMove(this IPlaced target, Vector3 resultValue, Vector3 controlPoint1, Vector3 controlPoint2,
        float time, float delay = 0, bool unscaledTime = false, UpdateMethod tweenType = UpdateMethod.Update) =>
        new BezierPosition(target.Node, resultValue, controlPoint1, controlPoint2).Start(time, delay, unscaledTime, tweenType);

    /// <summary>Flies an arc that ends wherever the other node is by then.</summary>
    public static TweenCase DOBezierFollow(this IPlaced target, Node resultValue,
        float upOffset, float rightOffset, float forwardOffset,
        float time, float delay = 0, bool unscaledTime = false, UpdateMethod tweenType = UpdateMethod.Update) =>
        new BezierFollow(target.Node, resultValue, upOffset, rightOffset, forwardOffset)
            .Start(time, delay, unscaledTime, tweenType);

    /// <summary>Chases another node at a steady speed, and jumps onto it once it is near enough.</summary>
    public static TweenCase DoFollow(this IPlaced follower, Node target, float speed, float minimumDistance,
        float delay, bool unscaledTime = false, UpdateMethod tweenType = UpdateMethod.Update) =>
        new Follow(follower.Node, target, speed, minimumDistance).Start(TweenCase.Endless, delay, unscaledTime, tweenType);

    static Vector3 ControlPoint(Vector3 start, Vector3 end, float upOffset, float rightOffset, float forwardOffset)
    {
        var forward = (end - start).Direction();
        var right = Vector3.Transform(Vector3.UnitX, Rotations.ShortestOnto(forward));
        // The up offset is along the world's y, the other two across and along the way. From (0,
        // 0, 0) to (10, 0, 0) with up 3 and forward 2 the point is (7, 3, 0). A quadratic curve
        // only bends towards it: on a level way, up 3 lifts the middle by 1.5.
        return (start + end) / 2 + Vector3.UnitY * upOffset + right * rightOffset + forward * forwardOffset;
    }

    public sealed class Shake(Node node, float magnitude)
        : Vector3Property<Node>(node, node.Position, node.Position, (n, value) => n.Position = value)
    {
        /// <summary>
        /// The offset is added to the unmoved start, so offsets do not build up: magnitude 2 at t
        /// 0.5 puts the node 1 away.
        /// </summary>
        protected override Vector3 Blend(Vector3 from, Vector3 to, float t) => from + Rng.OnUnitSphere * magnitude * t;
    }

    public sealed class BezierPosition(Node node, Vector3 result, Vector3 controlPoint1, Vector3? controlPoint2 = null)
        : Vector3Property<Node>(node, node.Position, result, (n, value) => n.Position = value)
    {
        bool IsQuadratic => controlPoint2 is null;

        /// <summary>
        /// The ! holds because the cubic branch is reached only when controlPoint2 has a value.
        /// </summary>
        protected override Vector3 Blend(Vector3 from, Vector3 to, float t) => IsQuadratic
            ? Bezier.EvaluateQuadratic(from, controlPoint1, to, t)
            : Bezier.EvaluateCubic(from, controlPoint1, controlPoint2!.Value, to, t);
    }

    /// <summary>A move that ends on another node, wherever that has gone. It is dropped when either is destroyed.</summary>
    public abstract class Pursuit(Node node, Node target) : NodeCase(node)
    {
        protected Vector3 StartPosition { get; } = node.Position;
        /// <summary>
        /// Read from the target on every use, unlike StartPosition, which is fixed when the case is
        /// built.
        /// </summary>
        protected Vector3 Goal => target.Position;

        public sealed override bool Validate() => TweenObject.IsAlive && target.IsAlive;

        public sealed override void DefaultComplete() => TweenObject.Position = Goal;
    }

    public sealed class PositionTransform(Node node, Node target) : Pursuit(node, target)
    {
        /// <summary>
        /// Works from the fixed start and not from the last position, so a moving goal shifts the
        /// whole line: at 0.5 from x 0, a goal going from 10 to 20 moves the node from 5 to 10.
        /// </summary>
        public override void Invoke(float deltaTime) =>
            TweenObject.Position = StartPosition + (Goal - StartPosition) * EasedState;
    }

    public sealed class BezierFollow(Node fromTransform, Node toTransform, float upOffset, float rightOffset, float forwardOffset)
        : Pursuit(fromTransform, toTransform)
    {
        /// <summary>
        /// Set from both positions at construction. Invoke does not renew it, so the curve keeps
        /// this control point while its end moves, until RecalculateKeyPoints is called.
        /// </summary>
        Vector3 keyPoint1 = ControlPoint(fromTransform.Position, toTransform.Position, upOffset, rightOffset, forwardOffset);

        public void RecalculateKeyPoints() =>
            keyPoint1 = ControlPoint(TweenObject.Position, Goal, upOffset, rightOffset, forwardOffset);

        public override void Invoke(float deltaTime) =>
            TweenObject.Position = Bezier.EvaluateQuadratic(StartPosition, keyPoint1, Goal, EasedState);
    }

    public sealed class Follow(Node node, Node target, float speed, float minimumDistance) : Pursuit(node, target)
    {
        /// <summary>
        /// Squared once here for the test in Invoke. The sign is lost, so -2 works like 2.
        /// </summary>
        readonly float minimumDistanceSqr = minimumDistance * minimumDistance;

        public override void Invoke(float deltaTime)
        {
            var way = Goal - TweenObject.Position;
            // The step is cut to the distance left, so the node cannot pass the goal: speed 5 over
            // 0.5 seconds is 2.5, but 2 if the goal is 2 away.
            var step = MathF.Min(speed * deltaTime, way.Length());
            var left = way.Length() - step;
            TweenObject.Position += way.Direction() * step;
            // Uses <= so that a minimum distance of 0 can be met: a full last step leaves exactly
            // 0.
            if (left * left <= minimumDistanceSqr)
                Complete();
        }
    }
}
