namespace Tessmoor;

/// <summary>
/// What the order of the dock's elements decides. They stand packed from the left, and those of one kind stand together.
/// </summary>
public static class DockRules
{
    public const int MatchSize = 3;

    /// <summary>The place for a new element: right after those of its kind, or else at the end.</summary>
    public static int CalculateIndexSlots(List<SlotCase> cases, ISlotable element) =>
        cases.FindLastIndex(other => other.Behavior.IsSameType(element)) is var last and >= 0 ? last + 1 : cases.Count;

    /// <summary>The place of the first of three of a kind that are not vanishing yet, or -1.</summary>
    /// <param name="atRest">Only a triple whose elements have all arrived will do.</param>
    public static int FindTriple(List<SlotCase> cases, bool atRest)
    {
        var run = 0;
        for (var i = 0; i < cases.Count; i++)
        {
            if (cases[i].IsBeingRemoved || (atRest && cases[i].IsMoving))
                run = 0;
            else
                run = run > 0 && cases[i].Behavior.IsSameType(cases[i - 1].Behavior) ? run + 1 : 1;

            if (run == MatchSize)
                return i + 1 - MatchSize;
        }

        return -1;
    }

    /// <summary>The elements that are no part of a triple, be it vanishing or still on its way in, from left to right.</summary>
    public static List<SlotCase> Unmatched(List<SlotCase> cases) =>
    [
        .. cases.Where(slotCase => !slotCase.IsBeingRemoved)
            .GroupBy(slotCase => slotCase.Behavior.UniqueElementID)
            .SelectMany(kind => kind.TakeLast(kind.Count() % MatchSize)),
    ];

    /// <summary>The element would make a triple of those of its kind that are not vanishing yet.</summary>
    public static bool CompletesTriple(List<SlotCase> cases, ISlotable element) =>
        cases.Count(slotCase => !slotCase.IsBeingRemoved && slotCase.Behavior.IsSameType(element)) % MatchSize == MatchSize - 1;

    public static int CountTriples(List<SlotCase> cases) => (cases.Count - Unmatched(cases).Count) / MatchSize;

    /// <summary>The elements of the most numerous kind, the leftmost on a tie; none in an empty dock.</summary>
    public static List<ISlotable> LargestGroup(List<SlotCase> cases) =>
    [
        .. cases.Select(slotCase => slotCase.Behavior).GroupBy(element => element.UniqueElementID).MaxBy(kind => kind.Count())
            ?? Enumerable.Empty<ISlotable>(),
    ];
}
