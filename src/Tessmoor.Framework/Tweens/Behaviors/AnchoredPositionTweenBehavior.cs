/*
 * Supplies the looping base class with the anchored position, its tween and a further end point.
 */
namespace Tessmoor;

/// <summary>Loops a rectangle's position.</summary>
public sealed class AnchoredPositionTweenBehavior : TweenBehavior<RectNode, Vector3>
{
    protected override Vector3 TargetValue
    {
        get => TargetComponent.AnchoredPosition3D;
        set => TargetComponent.AnchoredPosition3D = value;
    }

    protected override TweenCase Animate(Vector3 from, Vector3 to) => TargetComponent.DOAnchoredPosition(to, Duration);

    /// <summary>
    /// Repeats the step past the end: 2 to 5 gives 8.
    /// </summary>
    protected override Vector3 Beyond(Vector3 start, Vector3 end) => end + (end - start);
}
