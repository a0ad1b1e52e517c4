namespace Tessmoor;

/// <summary>A tile as it was dealt: its kind, its cell, and the effect authored for that cell.</summary>
public readonly record struct DealtTile<TKind>(TKind Kind, ElementPosition Position, TileEffectType Effect);

/// <summary>Puts kinds on a level's cells so that each comes in triples, and the tiles of a triple lie close in depth.</summary>
public static class Dealing
{
    /// <summary>Every tile of the level, triple by triple, in the order in which they are to be spawned.</summary>
    public static List<DealtTile<TKind>> Deal<TKind>(LevelData level, TKind[] availableKinds)
    {
        var candidates = level.GetFilledCells().Select(filled => new TileSpawnData(filled.Position, filled.Cell)).ToList();
        var tiles = new List<DealtTile<TKind>>(candidates.Count);

        foreach (var kind in PrepareInitialTiles(level, availableKinds))
        {
            var first = Place(kind, PickFromTopLayer(candidates));
            foreach (var candidate in candidates)
                candidate.RecalculateWeight(first.LayerIndex);

            for (var placed = 1; placed < 3 && candidates.Count > 0; placed++)
                Place(kind, PickByWeight(candidates));
        }

        return tiles;

        TileSpawnData Place(TKind kind, TileSpawnData spot)
        {
            candidates.Remove(spot);
            tiles.Add(new DealtTile<TKind>(kind, spot.ElementPosition, spot.CellData.Effect));
            return spot;
        }
    }

    /// <summary>One kind for each triple of the level, in random order, with the kinds used about equally often.</summary>
    public static TKind[] PrepareInitialTiles<TKind>(LevelData level, TKind[] availableKinds)
    {
        var plan = new TKind[(level.GetAmountOfFilledCells() + 2) / 3];
        var uses = new int[availableKinds.Length];
        var maxUses = 1;

        for (var i = 0; i < plan.Length; i++)
        {
            var pick = Rng.Range(0, availableKinds.Length);
            if (uses[pick] > 0)
                pick = PreferRarerKind(pick, uses, maxUses);

            maxUses = Math.Max(maxUses, ++uses[pick]);
            plan[i] = availableKinds[pick];
        }

        plan.Shuffle();
        return plan;
    }

    /// <summary>The last kind that lags behind, if any does. From here on an unused kind counts as used once.</summary>
    static int PreferRarerKind(int pick, int[] uses, int maxUses)
    {
        for (var kind = 0; kind < uses.Length; kind++)
        {
            if (uses[kind] < maxUses)
                pick = kind;
            uses[kind] = Math.Max(uses[kind], 1);
        }

        return pick;
    }

    static TileSpawnData PickFromTopLayer(List<TileSpawnData> candidates)
    {
        var onTopLayer = candidates.FindLastIndex(candidate => candidate.LayerIndex == candidates[0].LayerIndex) + 1;
        return candidates[Rng.Range(0, onTopLayer)];
    }

    /// <summary>With nothing left within reach the weights are all 0, and the highest candidate is taken.</summary>
    static TileSpawnData PickByWeight(List<TileSpawnData> candidates)
    {
        var drawn = Rng.Range(0f, candidates.Sum(candidate => candidate.RandomWeight));
        var sum = 0f;
        return candidates.First(candidate => (sum += candidate.RandomWeight) >= drawn);
    }

    /// <summary>A cell that still waits for its tile.</summary>
    sealed class TileSpawnData(ElementPosition position, CellData cell)
    {
        public ElementPosition ElementPosition => position;

        public CellData CellData => cell;

        public int LayerIndex => position.LayerId;

        public float RandomWeight { get; private set; }

        public void RecalculateWeight(int baseLayerIndex) => RandomWeight = Math.Max(0, baseLayerIndex - LayerIndex + 3);
    }
}
