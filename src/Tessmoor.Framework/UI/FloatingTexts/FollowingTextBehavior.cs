namespace Tessmoor;

/// <summary>A text that pops up and stays with a node until it is unloaded.</summary>
public sealed class FollowingTextBehavior : FloatingTextBaseBehavior
{
    Node? followTransform;
    Vector3 followOffset;

    public required float ScaleTime { get; init; }
    public required Curve ScaleAnimationCurve { get; init; }

    public void Activate(Node target, Vector3 offset)
    {
        (followTransform, followOffset) = (target, offset);
        ScaleUp(Node, DefaultScale, ScaleTime, ScaleAnimationCurve);
    }

    public void Unload() => followTransform = null;

    protected override void Update()
    {
        if (followTransform.Exists())
            Node.Position = followTransform.Position + followOffset;
    }
}
