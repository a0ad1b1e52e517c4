namespace Tessmoor;

/// <summary>An element of the dock. A new move replaces the one under way, which then never reports its end.</summary>
public interface ISlotable
{
    /// <summary>Equal for the elements of one kind.</summary>
    int UniqueElementID { get; }

    Node Transform { get; }
    Node VisualsTransform { get; }

    /// <summary>Returns the element to its pool.</summary>
    void Clear();

    /// <summary>Flies to a slot's anchor.</summary>
    void SubmitMove(Node target, Vector3 scale, SimpleCallback onCompleted);

    /// <summary>Flies to a fixed point.</summary>
    void SubmitMove(Vector3 point, Vector3 scale, SimpleCallback onCompleted);

    /// <summary>Slides to another slot's anchor.</summary>
    void DockShuffleMove(Node target, SimpleCallback onCompleted);

    void StopMoving();

    void SetSortingOrder(int order);

    bool IsSameType(ISlotable other);

    /// <summary>Vanishes as one of a triple.</summary>
    void MatchAnimation(float delay);
}
