namespace Tessmoor.Puzzles;

/// <summary>Slots of one shape, any of which takes any piece of that shape.</summary>
/// <remarks>
/// A drop goes to the first listed slot that it touches. Listing the nearest first lets the slots be large and overlap,
/// so that a careless drop, or one on a filled slot, still finds a free one close by.
/// </remarks>
sealed class SlotFamily
{
    readonly List<Collider> slots;

    public SlotFamily(IEnumerable<Collider> members) => slots = [.. members];

    /// <summary>The list to give to each piece.</summary>
    public IReadOnlyList<Collider> Slots => slots;

    public void Admit(DragPiece piece)
    {
        piece.Grip.Deselected += () => slots.Sort((one, other) => DistanceTo(one).CompareTo(DistanceTo(other)));

        float DistanceTo(Collider slot) => Vector2.Distance(slot.Node.Position.Flat(), piece.Node.Position.Flat());
    }
}
