/*
 * Turns a node to set angles, to a quaternion or towards a point, or spins it. The angle cases
 * blend the angles as plain numbers, the quaternion cases and LookAt blend rotations, and LookAt2D
 * reduces the turn to one angle about z. Starts are read when a case is built, before any delay.
 * RotateConstant has neither start nor goal: it adds to the node's present rotation at each step.
 */
namespace Tessmoor;

// Turning. Angles start from the node's own, which read from 0 to 360; a quaternion takes the shortest way.
public static partial class TransformTweenCases
{
    public static TweenCase DORotate(this IPlaced target, Vector3 resultValue,
        float time, float delay = 0, bool unscaledTime = false, UpdateMethod tweenType = UpdateMethod.Update) =>
        new RotateAngle(target.Node, resultValue).Start(time, delay, unscaledTime, tweenType);

    public static TweenCase DORotate(this IPlaced target, Quaternion resultValue,
        float time, float delay = 0, bool unscaledTime = false, UpdateMethod tweenType = UpdateMethod.Update) =>
        new RotateQuaternion(target.Node, resultValue).Start(time, delay, unscaledTime, tweenType);

    public static TweenCase DOLocalRotate(this IPlaced target, Vector3 resultValue,
        float time, float delay = 0, bool unscaledTime = false, UpdateMethod tweenType = UpdateMethod.Update) =>
        new LocalRotateAngle(target.Node, resultValue).Start(time, delay, unscaledTime, tweenType);

    public static TweenCase DOLocalRotate(this IPlaced target, Quaternion resultValue,
        float time, float delay = 0, bool unscaledTime = false, UpdateMethod tweenType = UpdateMethod.Update) =>
        new LocalRotate(target.Node, resultValue).Start(time, delay, unscaledTime, tweenType);

    /// <summary>Spins by so many degrees in each second of game time.</summary>
    public static TweenCase DORotateConstant(this IPlaced target, Vector3 rotationVector,
        float time, float delay = 0, bool unscaledTime = false, UpdateMethod tweenType = UpdateMethod.Update) =>
        new RotateConstant(target.Node, rotationVector).Start(time, delay, unscaledTime, tweenType);

    /// <summary>Turns the node's +z towards a point.</summary>
    public static TweenCase DOLookAt(this IPlaced target, Vector3 resultValue,
        float time, float delay = 0, bool unscaledTime = false, UpdateMethod tweenType = UpdateMethod.Update) =>
        new LookAt(target.Node, resultValue).Start(time, delay, unscaledTime, tweenType);

    /// <summary>Turns in the plane of the screen, until one side of the node faces a point.</summary>
    public static TweenCase DOLookAt2D(this IPlaced target, Vector3 resultValue, LookAtType type,
        float time, float delay = 0, bool unscaledTime = false, UpdateMethod tweenType = UpdateMethod.Update) =>
        new LookAt2D(target.Node, resultValue, type).Start(time, delay, unscaledTime, tweenType);

    /// <summary>
    /// Angles are not wrapped: from 350 to 10 the node turns back through 340 degrees. Pass 370 to
    /// go on through 20.
    /// </summary>
    public sealed class RotateAngle(Node node, Vector3 result)
        : Vector3Property<Node>(node, node.EulerAngles, result, (n, value) => n.EulerAngles = value);

    public sealed class RotateQuaternion(Node node, Quaternion result)
        : RotationProperty<Node>(node, node.Rotation, result, (n, value) => n.Rotation = value);

    public sealed class LocalRotate(Node node, Quaternion result)
        : RotationProperty<Node>(node, node.LocalRotation, result, (n, value) => n.LocalRotation = value);

    public sealed class LocalRotateAngle(Node node, Vector3 result)
        : Vector3Property<Node>(node, node.LocalEulerAngles, result, (n, value) => n.LocalEulerAngles = value)
    {
        /// <summary>
        /// An inactive node makes the case invalid, as well as a destroyed one.
        /// </summary>
        public override bool Validate() => TweenObject is { IsAlive: true, IsActive: true };
    }

    public sealed class RotateConstant(Node objectTransform, Vector3 rotationVector) : NodeCase(objectTransform)
    {
        /// <summary>
        /// The increment stands on the right, so it turns about the node's own axes. It is measured
        /// by Clock.Delta and not by deltaTime: 90 degrees a second over 0.02 seconds is 1.8.
        /// Normalizing keeps rounding errors from piling up over many products.
        /// </summary>
        public override void Invoke(float deltaTime) => TweenObject.LocalRotation =
            Quaternion.Normalize(TweenObject.LocalRotation * Rotations.FromEuler(rotationVector * Clock.Delta));

        /// <summary>
        /// There is no goal to snap to, so completing leaves the node as far round as it has come.
        /// </summary>
        public override void DefaultComplete() { }
    }

    public sealed class LookAt(Node node, Vector3 point) : TweenCaseFunction<Node, Vector3>(node, node.Position, point)
    {
        readonly Quaternion startRotation = node.Rotation;

        /// <summary>
        /// The direction is taken from the position at construction, so the goal stays fixed
        /// through the turn even if the node moves.
        /// </summary>
        public override void Invoke(float deltaTime) =>
            TweenObject.Rotation = Quaternion.Slerp(startRotation, Rotations.LookingAlong(ResultValue - StartValue), EasedState);

        /// <summary>
        /// Looks from where the node stands by now, so that it faces the point after moving too.
        /// </summary>
        public override void DefaultComplete() =>
            TweenObject.Rotation = Rotations.LookingAlong(ResultValue - TweenObject.Position);
    }

    /// <summary>
    /// Writes x and y angles of 0, so a tilt about those axes is lost at the first write.
    /// </summary>
    public sealed class LookAt2D(Node node, Vector3 point, LookAtType type) : FloatProperty<Node>(
        node, node.EulerAngles.Z, RotationZ(point - node.Position, type), (n, z) => n.EulerAngles = new Vector3(0, 0, z))
    {
        /// <summary>
        /// For a point straight above, the angle of 90 becomes 0 for Up, as the node's top already
        /// faces it, and stays 90 for the other types.
        /// </summary>
        static float RotationZ(Vector3 way, LookAtType type) => way.Direction().Flat().Angle() - (type == LookAtType.Up ? 90 : 0);
    }
}

/// <summary>The side of a node that is turned towards a point.</summary>
public enum LookAtType { Up = 0, Right = 1, Forward = 2 }
