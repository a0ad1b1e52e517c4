namespace Tessmoor.Puzzles;

/// <summary>Slots of one shape, any of which takes any piece of that shape.</summary>
/// <remarks>
/// A drop goes to the first listed slot that it touches. Listing the nearest first lets the slots be large and overlap,
/// so that a careless drop, or one on a filled slot, still finds a free one close by.
/// </remarks>
sealed class SlotFamily
{
    readonly List<DragPiece> pieces = [];
    readonly List<Collider> slots;

    /// <param name="glowSize">Of the light behind each free slot while a piece that could take it is held.</param>
    public SlotFamily(IEnumerable<Collider> members, Vector2 glowSize)
    {
        slots = [.. members];
        foreach (var slot in slots)
            Beacon.AddTo(slot.Node, glowSize, () => slot.IsRunning && pieces.Exists(IsOnItsWay));
    }

    /// <summary>The list to give to each piece.</summary>
    public IReadOnlyList<Collider> Slots => slots;

    public void Admit(DragPiece piece)
    {
        pieces.Add(piece);
        piece.Grip.Deselected += () => slots.Sort((one, other) => DistanceTo(one).CompareTo(DistanceTo(other)));

        float DistanceTo(Collider slot) => Vector2.Distance(slot.Node.Position.Flat(), piece.Node.Position.Flat());
    }

    static bool IsOnItsWay(DragPiece piece) => piece.Grip.IsSelected && piece.Destinations.Count > 0;
}
