namespace Tessmoor;

/// <summary>A case that works on a node in a way of its own, not between two values. It ends with the node.</summary>
public abstract class NodeCase : TweenCase
{
    protected NodeCase(Node tweenObject) => ParentObject = tweenObject;

    public Node TweenObject => ParentObject!;
}
