namespace Tessmoor;

/// <summary>
/// The row into which taken tiles fly. Three of a kind vanish from it. While a triple is on its way out, the row lends
/// temporary slots, which take tiles like any other. The level is lost when the last slot, a lent one too, is taken and no
/// triple is left in the dock but those already vanishing, and when all has come to rest with tiles still in lent slots.
/// </summary>
[StaticUnload]
public sealed class DockBehavior : Component
{
    public const int SlotCount = 7;

    const float VanishStagger = 0.05f;
    const float RemovalDelay = 0.4f;
    const int FramesBetweenChecks = 15;

    static DockBehavior? instance;

    LevelController levelController = null!;
    SlotRow row = null!;
    Pool? trailPool;
    Vector3 defaultContainerPosition;
    bool isAwaitingExtraSlot;

    /// <summary>An element has been given a slot, and sets off towards it.</summary>
    public static event Action<ISlotable>? ElementAdded;

    /// <summary>A triple begins to vanish.</summary>
    public static event Action<List<ISlotable>>? MatchCombined;

    /// <summary>The element placed last, until there is a match or it leaves.</summary>
    public static ISlotable? LastPickedObject { get; private set; }

    public required Template TrailTemplate { get; init; }

    /// <summary>The extra slot. The usual ones are children of the dock.</summary>
    public required Template SlotTemplate { get; init; }

    public required DockTray Tray { get; init; }

    /// <summary>The elements from left to right, with those that still fly in and those that vanish.</summary>
    public IReadOnlyList<SlotCase> Cases => row.Cases;

    /// <summary>The number of slots, without the temporary ones.</summary>
    public int Capacity => row.Capacity;

    /// <summary>The elements that stay once the triples in the dock have gone.</summary>
    public int KeptCount => DockRules.Unmatched(row.Cases).Count;

    public bool IsFilled => row.FreeSlots == 0;
    public bool IsEmpty => row.Cases.Count == 0;

    /// <summary>A triple is vanishing, or will as soon as it has landed.</summary>
    public bool HasTriple => DockRules.CountTriples(row.Cases) > 0;

    static DockBehavior Instance => instance ?? throw new InvalidOperationException("The scene has no dock.");

    /// <summary>
    /// Every slot is taken, or the dock has come to rest with more elements than its own slots, and no triple is left to
    /// vanish. An extra slot on its way counts as room for the one, not for the other: it waits for the lent slots to go,
    /// and these stay while they hold elements.
    /// </summary>
    bool IsStuck =>
        ((IsFilled && !isAwaitingExtraSlot) || (row.IsAtRest && row.Cases.Count > Capacity))
        && DockRules.FindTriple(row.Cases, atRest: false) < 0;

    public void Init(LevelController levelController)
    {
        instance = this;
        this.levelController = levelController;
        defaultContainerPosition = Node.Position;
        trailPool = new Pool(TrailTemplate, $"Trail_{TrailTemplate.Name}");
        row = new SlotRow(Node.GetInTree<SlotBehavior>());
        Tray.Fit(Capacity);
    }

    public void Unload()
    {
        DisposeQuickly();
        trailPool.Destroy();
        UnloadStatic();
    }

    /// <summary>Places an element among those of its kind. False when no slot is free: it is then left as it was.</summary>
    public bool SubmitToSlot(ISlotable element, bool instant)
    {
        if (IsFilled)
        {
            LoseIfStuck();
            return false;
        }

        Place(element, instant);
        if (DockRules.FindTriple(row.Cases, atRest: false) >= 0)
            row.LendSlots();
        else
            LoseIfStuck();
        return true;
    }

    /// <summary>There is a free slot for each of this many elements of one kind that complete a triple.</summary>
    public bool HasRoomForTriple(int needed) => row.FreeSlots >= needed;

    /// <summary>Takes elements out, the last first, and leaves them in the scene. A triple is never broken up.</summary>
    public static List<ISlotable> RemoveObjects(int count, Predicate<ISlotable>? mayLeave = null)
    {
        var row = Instance.row;
        var leaving = DockRules.Unmatched(row.Cases)
            .Where(slotCase => mayLeave?.Invoke(slotCase.Behavior) != false).Reverse().Take(count).ToList();
        row.Remove(leaving, toPool: false);
        Instance.Settle();

        if (leaving.Exists(slotCase => slotCase.Behavior == LastPickedObject))
            LastPickedObject = null;
        return leaving.ConvertAll(slotCase => slotCase.Behavior);
    }

    public static ISlotable? RemoveLastPicked() => RemoveObjects(1, element => element == LastPickedObject).FirstOrDefault();

    /// <summary>The elements of the kind that the dock holds most of, once the triples in it have gone.</summary>
    public static List<ISlotable> GetHintSlots() => DockRules.LargestGroup(DockRules.Unmatched(Instance.row.Cases));

    public static int GetSlotsAvailable() => Instance.row.FreeSlots;

    public static void OnMovementEnded(SlotCase slotCase, DockMoveType moveType)
    {
        Instance.CheckDockMatch(remove: true);
        Instance.Settle();
    }

    public int CountTiles(TileBehavior tile) => row.Cases.Count(slotCase => slotCase.Behavior.IsSameType(tile));

    /// <summary>The element would make a triple, not counting those of its kind that are vanishing already.</summary>
    public bool CompletesTriple(ISlotable element) => DockRules.CompletesTriple(row.Cases, element);

    /// <summary>Looks for a triple that is not vanishing yet.</summary>
    /// <param name="remove">Asks for one that has landed, and makes it vanish.</param>
    public bool CheckMatch(bool remove = true) => CheckDockMatch(remove);

    /// <summary>Adds a slot for the rest of the level. Taps are off until it stands.</summary>
    public void AddExtraSlot() => StartRoutine(SpawnExtraSlot());

    public void PlayAppearAnimation()
    {
        HideSlots();
        row.Appear();
    }

    public void HideSlots()
    {
        row.Hide();
        Tray.Fit(Capacity);
    }

    /// <summary>Empties the dock at once, and ends all that it had under way.</summary>
    public void DisposeQuickly()
    {
        StopRoutines();
        isAwaitingExtraSlot = false;
        LastPickedObject = null;
        row.Clear();
    }

    public void SetOverlayPosition() => Node.Position = Node.Position with { Z = 1 };

    public void SetDefaultPosition() => Node.Position = defaultContainerPosition;

    public void DisableRevert()
    {
    }

    protected override void LateUpdate()
    {
        // A dock can be left full by something other than a tap, such as a triple leaving the temporary slots. It asks what
        // a placement asks, so a triple that is still flying in holds the loss off until it has landed.
        if (Clock.Frame % FramesBetweenChecks == 0 && !CheckDockMatch(remove: true))
            LoseIfStuck();
    }

    void Place(ISlotable element, bool instant)
    {
        var slotCase = new SlotCase(element);
        if (trailPool?.GetPooledComponent<Trail>() is { } trail)
            slotCase.AddTrail(trail);
        row.Insert(slotCase, instant);

        LastPickedObject = element;
        ElementAdded?.Invoke(element);
    }

    /// <summary>
    /// Gives the lent slots back once all is at rest. A dock that then keeps elements in them is lost at once, so that
    /// no tap is taken into a lent slot while it waits to be judged.
    /// </summary>
    void Settle()
    {
        row.Settle();
        if (row.IsAtRest)
            LoseIfStuck();
    }

    void LoseIfStuck()
    {
        if (GameController.IsGameActive && IsStuck)
            levelController.OnSlotsFilled();
    }

    bool CheckDockMatch(bool remove)
    {
        var first = DockRules.FindTriple(row.Cases, atRest: remove);
        if (first >= 0 && remove)
            RemoveMatch(row.Cases.GetRange(first, DockRules.MatchSize));
        return first >= 0;
    }

    void RemoveMatch(List<SlotCase> triple)
    {
        LastPickedObject = null;
        for (var i = 0; i < triple.Count; i++)
        {
            triple[i].IsBeingRemoved = true;
            triple[i].Behavior.MatchAnimation(i * VanishStagger);
        }

        AudioController.PlaySound(AudioController.AudioClips.MergeSound, 0.5f);
        CallAfter(RemovalDelay, () =>
        {
            row.Remove(triple, toPool: true);
            row.ReturnSlots();

            // Nothing may slide after a triple that stood last, and nothing else would give the lent slots back.
            Settle();
            levelController.OnMatchCompleted();
        });
        MatchCombined?.Invoke(triple.ConvertAll(slotCase => slotCase.Behavior));
    }

    IEnumerable<Wait> SpawnExtraSlot()
    {
        LevelController.IsRaycastEnabled = false;
        isAwaitingExtraSlot = true;
        while (row.HasTemporarySlots)
            yield return Wait.NextFrame;

        isAwaitingExtraSlot = false;
        Tray.Stretch(Capacity, Capacity + 1);
        row.Extend(SlotTemplate.Build(Node).Require<SlotBehavior>());
        yield return Wait.Seconds(SlotBehavior.MoveTime);
        LevelController.IsRaycastEnabled = true;
    }

    static void UnloadStatic() => (instance, LastPickedObject, ElementAdded, MatchCombined) = (null, null, null, null);
}
