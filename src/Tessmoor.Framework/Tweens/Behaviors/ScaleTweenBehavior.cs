/*
 * Gives the loop in TweenBehavior a node's local scale to drive; with Increment, a loop from 1 to
 * 3 is followed by one from 3 to 5.
 */
namespace Tessmoor;

/// <summary>Loops a node's scale.</summary>
public sealed class ScaleTweenBehavior : TweenBehavior<Node, Vector3>
{
    protected override Vector3 TargetValue { get => TargetComponent.LocalScale; set => TargetComponent.LocalScale = value; }

    /// <summary>
    /// StartLoop has already written from to the node, so only the end is passed on.
    /// </summary>
    protected override TweenCase Animate(Vector3 from, Vector3 to) => TargetComponent.DOScale(to, Duration);

    protected override Vector3 Beyond(Vector3 start, Vector3 end) => end + (end - start);
}
