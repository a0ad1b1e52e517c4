namespace Tessmoor;

/// <summary>
/// The dock's slots and the elements in them. Whenever the elements change, it seats each in the slot of its place. While a
/// triple is on its way out it lends temporary slots, three at a time, so that play need not wait; a triple that leaves
/// takes three back, and the rest go once all is at rest.
/// </summary>
sealed class SlotRow
{
    const int MostAddedDepth = 2;

    readonly List<SlotBehavior> slots;
    int addedDepth;

    public SlotRow(IEnumerable<SlotBehavior> fixedSlots)
    {
        slots = [.. fixedSlots.OrderBy(slot => slot.Position.X)];
        for (var i = 0; i < slots.Count; i++)
            slots[i].Init(i, PlaceOf(i, slots.Count), LevelScaler.SlotSize.AtDepth());
    }

    /// <summary>The elements from left to right. Only the row changes this list.</summary>
    public List<SlotCase> Cases { get; } = [];

    /// <summary>The slots that are not temporary.</summary>
    public int Capacity => slots.Count - addedDepth * DockRules.MatchSize;

    public int FreeSlots => slots.Count - Cases.Count;
    public bool HasTemporarySlots => addedDepth > 0;

    /// <summary>Nothing flies, slides or vanishes.</summary>
    public bool IsAtRest => !Cases.Exists(slotCase => slotCase.IsMoving || slotCase.IsBeingRemoved);

    /// <summary>There must be a free slot.</summary>
    public void Insert(SlotCase slotCase, bool instant)
    {
        var index = DockRules.CalculateIndexSlots(Cases, slotCase.Behavior);
        Cases.Insert(index, slotCase);
        slots[index].Assign(slotCase, instant);
        for (var i = index + 1; i < Cases.Count; i++)
            Reseat(Cases[i], slots[i]);
    }

    /// <summary>Adds three temporary slots, unless two lots of them are lent already.</summary>
    public void LendSlots()
    {
        if (addedDepth < MostAddedDepth)
            SetAddedDepth(addedDepth + 1);
    }

    /// <summary>Takes back the last three temporary slots, when a triple has left.</summary>
    public void ReturnSlots()
    {
        // The triple's three are gone and the rest stand packed, so the last three slots are empty.
        if (addedDepth > 0)
            SetAddedDepth(addedDepth - 1);
    }

    /// <summary>Takes back all temporary slots once all is at rest, unless one holds an element.</summary>
    public void Settle()
    {
        if (addedDepth > 0 && Cases.Count <= Capacity && IsAtRest)
            SetAddedDepth(0);
    }

    /// <param name="toPool">False leaves the elements in the scene, for the caller to look after.</param>
    public void Remove(List<SlotCase> leaving, bool toPool)
    {
        if (leaving.Count == 0)
            return;

        foreach (var slotCase in leaving)
            slotCase.Clear(toPool);
        Cases.RemoveAll(leaving.Contains);
        ShiftAllLeft();
    }

    public void Clear()
    {
        slots.ForEach(slot => slot.Clear());
        Cases.Clear();
        SetAddedDepth(0);
    }

    public void Appear() => slots.ForEach(slot => slot.Appear(0.3f, Rng.Range(0, 0.2f), Ease.Type.CubicOut));

    /// <summary>Hides the slots, and goes back to the usual number of them.</summary>
    public void Hide()
    {
        slots.ForEach(slot => slot.Hide());
        if (Capacity == DockBehavior.SlotCount)
            return;

        Clear();
        DestroyLastSlot();
        for (var i = 0; i < slots.Count; i++)
            slots[i].Node.Position = PlaceOf(i, slots.Count);
    }

    /// <summary>Moves the slots aside for one more. There must be no temporary ones.</summary>
    public void Extend(SlotBehavior extra)
    {
        var last = slots.Count;
        slots.Add(extra);
        for (var i = 0; i < last; i++)
            slots[i].ChangePosition(PlaceOf(i, slots.Count));

        extra.Init(last, PlaceOf(last, slots.Count), LevelScaler.SlotSize.AtDepth());
        extra.Appear(SlotBehavior.MoveTime, 0.025f, Ease.Type.Linear);
    }

    Vector3 PlaceOf(int index, int count) =>
        slots[index].Position with { X = (index + 0.5f - count / 2f) * LevelScaler.SlotSize.X };

    // Every slot from the first that is left empty to the last flashes, also those that were empty before.
    void ShiftAllLeft()
    {
        for (var i = 0; i < slots.Count; i++)
        {
            if (i >= Cases.Count)
            {
                slots[i].RemoveSlot();
                slots[i].RestoreColor(Color.White);
            }
            else if (slots[i].SlotCase != Cases[i])
            {
                Reseat(Cases[i], slots[i]);
            }
        }
    }

    static void Reseat(SlotCase slotCase, SlotBehavior slot)
    {
        if (slotCase.IsFlyingIn)
            slot.Assign(slotCase, instant: false);
        else
            slot.AssingFast(slotCase);
    }

    void SetAddedDepth(int depth)
    {
        var wanted = Capacity + depth * DockRules.MatchSize;
        addedDepth = depth;
        while (slots.Count < wanted)
            slots.Add(SlotBehavior.GetTempSlot(slots[^1], slots[^2]));
        while (slots.Count > wanted)
            DestroyLastSlot();
    }

    void DestroyLastSlot()
    {
        slots[^1].Node.Destroy();
        slots.RemoveAt(slots.Count - 1);
    }
}
