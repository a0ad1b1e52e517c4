namespace Tessmoor;

/// <summary>Loops a node's angles in the world.</summary>
public sealed class RotateTweenBehavior : TweenBehavior<Node, Vector3>
{
    protected override Vector3 TargetValue { get => TargetComponent.EulerAngles; set => TargetComponent.EulerAngles = value; }

    // Read back from the node, -10 would be 350 and 360 would be 0, and the loop would turn the wrong way or not at all.
    protected override TweenCase Animate(Vector3 from, Vector3 to) =>
        new TransformTweenCases.RotateAngle(TargetComponent, to) { StartValue = from }.Start(Duration);

    protected override Vector3 Beyond(Vector3 start, Vector3 end) => end + (end - start);
}
