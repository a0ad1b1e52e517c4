namespace Tessmoor.Bench.Levels;

/// <summary>What a player sees of one tile that can be tapped. An unknown tile seems to match nothing.</summary>
/// <param name="Docked">Tiles of its kind in the dock.</param>
/// <param name="Free">Tiles of its kind that can be tapped, itself included.</param>
/// <param name="Room">Empty slots, less the one that a linked partner would need.</param>
readonly record struct Sight(int Docked, int Free, int Room, bool IsUnknown = false)
{
    public bool IsTripleInReach => Docked + Free >= 3 && Room >= 3 - Docked;
}

/// <summary>A player who sees only the dock and the free tiles, plans nothing, and taps the tile that appeals most.</summary>
sealed record SimplePlayer(string Name, Func<Sight, int> Appeal)
{
    /// <summary>Several habits, so that the levels are not tuned to the quirks of one.</summary>
    public static readonly SimplePlayer[] All =
    [
        // Adds to the dock's most common kind, or else starts on the most common free one.
        new("greedy", tile => tile.Docked * 100 + tile.Free),

        // Goes for the kind of which most tiles are in sight, wherever they are.
        new("counting", tile => Math.Min(tile.Docked + tile.Free, 3) * 10 + tile.Docked),

        // Turns unknown tiles over while the dock is nearly empty, clears the triples that fit, and is greedy otherwise.
        new("curious", tile => tile is { IsUnknown: true, Room: >= 6 }
            ? 2000
            : (tile.IsTripleInReach ? 1000 : 0) + tile.Docked * 100 + tile.Free),
    ];

    /// <summary>Plays a copy of the deal until it is won or lost.</summary>
    public Round Play(Round deal, Random random)
    {
        var round = deal.Copy();
        List<int> tappable = [];

        while (!round.IsWon && !round.IsLost)
        {
            round.FindTappable(tappable);
            round.Tap(Choose(round, tappable, random));
        }

        return round;
    }

    int Choose(Round round, List<int> tappable, Random random)
    {
        var free = new int[round.KindCount];
        foreach (var tile in tappable.Where(tile => !round.IsUnknown(tile)))
            free[round.KindOf(tile)]++;

        // The random fraction breaks ties.
        return tappable.MaxBy(tile => Appeal(Look(round, tile, free)) + random.NextDouble());
    }

    static Sight Look(Round round, int tile, int[] free)
    {
        var room = Round.DockSlots - round.DockCount - (round.PartnerOf(tile) >= 0 ? 1 : 0);
        var kind = round.KindOf(tile);
        return round.IsUnknown(tile) ? new Sight(0, 1, room, IsUnknown: true) : new Sight(round.Docked(kind), free[kind], room);
    }
}
