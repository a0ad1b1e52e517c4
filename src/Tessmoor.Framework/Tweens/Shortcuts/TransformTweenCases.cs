/*
 * Moves a node in world or local space, on all axes or on chosen ones. A shortcut takes the node
 * from its target, builds the matching case and starts it. The case fixes its start from the
 * node's position when it is built, so before any delay, and a goal given as a node is read just
 * as early. Cases that leave an axis alone read it afresh at each write.
 */
namespace Tessmoor;

/// <summary>Shortcuts that move, scale and turn a node, or the node of any component.</summary>
public static partial class TransformTweenCases
{
    public static TweenCase DOMove(this IPlaced target, Vector3 resultValue,
        float time, float delay = 0, bool unscaledTime = false, UpdateMethod tweenType = UpdateMethod.Update) =>
        new Position(target.Node, resultValue).Start(time, delay, unscaledTime, tweenType);

    /// <summary>Moves to where the other node is now.</summary>
    public static TweenCase DOMove(this IPlaced target, Node resultValue,
        float time, float delay = 0, bool unscaledTime = false, UpdateMethod tweenType = UpdateMethod.Update) =>
        new Position(target.Node, resultValue.Position).Start(time, delay, unscaledTime, tweenType);

    /// <summary>
    /// resultValue is the x to reach, not a distance: 5 from x 3 moves by 2.
    /// </summary>
    public static TweenCase DOMoveX(this IPlaced target, float resultValue,
        float time, float delay = 0, bool unscaledTime = false, UpdateMethod tweenType = UpdateMethod.Update) =>
        new PositionX(target.Node, resultValue).Start(time, delay, unscaledTime, tweenType);

    public static TweenCase DOMoveY(this IPlaced target, float resultValue,
        float time, float delay = 0, bool unscaledTime = false, UpdateMethod tweenType = UpdateMethod.Update) =>
        new PositionY(target.Node, resultValue).Start(time, delay, unscaledTime, tweenType);

    public static TweenCase DOMoveZ(this IPlaced target, float resultValue,
        float time, float delay = 0, bool unscaledTime = false, UpdateMethod tweenType = UpdateMethod.Update) =>
        new PositionZ(target.Node, resultValue).Start(time, delay, unscaledTime, tweenType);

    public static TweenCase DOMoveXZ(this IPlaced target, float resultValueX, float resultValueZ,
        float time, float delay = 0, bool unscaledTime = false, UpdateMethod tweenType = UpdateMethod.Update) =>
        new PositionXZ(target.Node, resultValueX, resultValueZ).Start(time, delay, unscaledTime, tweenType);

    /// <summary>
    /// The goal is in the space of LocalPosition, so a position in the world has to be converted
    /// first.
    /// </summary>
    public static TweenCase DOLocalMove(this IPlaced target, Vector3 resultValue,
        float time, float delay = 0, bool unscaledTime = false, UpdateMethod tweenType = UpdateMethod.Update) =>
        new LocalMove(target.Node, resultValue).Start(time, delay, unscaledTime, tweenType);

    public static TweenCase DOLocalMoveX(this IPlaced target, float resultValue,
        float time, float delay = 0, bool unscaledTime = false, UpdateMethod tweenType = UpdateMethod.Update) =>
        new LocalPositionX(target.Node, resultValue).Start(time, delay, unscaledTime, tweenType);

    public static TweenCase DOLocalMoveY(this IPlaced target, float resultValue,
        float time, float delay = 0, bool unscaledTime = false, UpdateMethod tweenType = UpdateMethod.Update) =>
        new LocalPositionY(target.Node, resultValue).Start(time, delay, unscaledTime, tweenType);

    public static TweenCase DOLocalMoveZ(this IPlaced target, float resultValue,
        float time, float delay = 0, bool unscaledTime = false, UpdateMethod tweenType = UpdateMethod.Update) =>
        new LocalPositionZ(target.Node, resultValue).Start(time, delay, unscaledTime, tweenType);

    /// <summary>
    /// Writes all three axes, so it and a case on one axis of the same node would overwrite each
    /// other.
    /// </summary>
    public sealed class Position(Node node, Vector3 result)
        : Vector3Property<Node>(node, node.Position, result, (n, value) => n.Position = value);

    /// <summary>
    /// Rereading y and z at each write lets other cases or code move them meanwhile; storing them
    /// at the start would undo such moves.
    /// </summary>
    public sealed class PositionX(Node node, float result)
        : FloatProperty<Node>(node, node.Position.X, result, (n, x) => n.Position = n.Position with { X = x });

    public sealed class PositionY(Node node, float result)
        : FloatProperty<Node>(node, node.Position.Y, result, (n, y) => n.Position = n.Position with { Y = y });

    public sealed class PositionZ(Node node, float result)
        : FloatProperty<Node>(node, node.Position.Z, result, (n, z) => n.Position = n.Position with { Z = z });

    /// <summary>
    /// One case for two axes, so that a single handle kills or completes both.
    /// </summary>
    public sealed class PositionXZ(Node node, float resultValueX, float resultValueZ) : NodeCase(node)
    {
        /// <summary>
        /// Fixed at construction: if the node goes from x 0 to x 3 during a delay, the first step
        /// still measures from 0.
        /// </summary>
        readonly float startValueX = node.Position.X;
        readonly float startValueZ = node.Position.Z;

        public override void Invoke(float deltaTime)
        {
            // Read once, so that x and z use the same state and stay in step. From x 2 to 10, a
            // state of 0.25 gives 4.
            var intepolatedState = EasedState;
            Place(startValueX + (resultValueX - startValueX) * intepolatedState,
                startValueZ + (resultValueZ - startValueZ) * intepolatedState);
        }

        /// <summary>
        /// Sets the goal itself, so the end does not hang on the last eased value.
        /// </summary>
        public override void DefaultComplete() => Place(resultValueX, resultValueZ);

        /// <summary>
        /// Shared by the steps and the end; y is taken from the node each time, so its height may
        /// change on the way.
        /// </summary>
        void Place(float x, float z) => TweenObject.Position = TweenObject.Position with { X = x, Z = z };
    }

    public sealed class LocalMove(Node node, Vector3 result)
        : Vector3Property<Node>(node, node.LocalPosition, result, (n, value) => n.LocalPosition = value);

    /// <summary>
    /// Like PositionX, but start, goal and the reread axes are those of LocalPosition.
    /// </summary>
    public sealed class LocalPositionX(Node node, float result)
        : FloatProperty<Node>(node, node.LocalPosition.X, result, (n, x) => n.LocalPosition = n.LocalPosition with { X = x });

    public sealed class LocalPositionY(Node node, float result)
        : FloatProperty<Node>(node, node.LocalPosition.Y, result, (n, y) => n.LocalPosition = n.LocalPosition with { Y = y });

    public sealed class LocalPositionZ(Node node, float result)
        : FloatProperty<Node>(node, node.LocalPosition.Z, result, (n, z) => n.LocalPosition = n.LocalPosition with { Z = z });
}
