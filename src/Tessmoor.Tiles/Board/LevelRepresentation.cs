namespace Tessmoor;

/// <summary>The board of a loaded level: which tile stands on which cell, and which of them are free.</summary>
public sealed class LevelRepresentation(LevelData level, Node layersParent) : IOccupiedCells
{
    readonly List<TileBehavior> tiles = [];

    public LayersMatrix Layers { get; } = new(level, layersParent);

    /// <summary>The tiles on the board in the order of their spawning; those that came back follow.</summary>
    public IReadOnlyList<TileBehavior> Tiles => tiles;

    /// <summary>Fills the board by dealing these kinds.</summary>
    public void SpawnObjects(TileData[] availableKinds) => Spawn(Dealing.Deal(level, availableKinds));

    /// <summary>Fills the board of a hand-made level.</summary>
    public void SpawnObjects(PreloadedLevelData preloadedLevelData)
    {
        preloadedLevelData.Init();
        Spawn([.. preloadedLevelData.Tiles.Select(tile => new DealtTile<TileData>(
            tile.TileData ?? throw new InvalidOperationException($"There is no kind of tile with the id {tile.TileID}."),
            tile.ElementPosition,
            tile.EffectType))]);
    }

    public bool IsTileUnconcealed(ElementPosition position) => Covering.IsTileUnconcealed(level, this, position);

    public bool IsTileExists(ElementPosition position) =>
        (uint)position.LayerId < Layers.Count && Layers[position.LayerId].Contains(position) && Layers[position].State;

    public bool IsThereAnyTilesOnLayer(int layerId) => Layers[layerId].GetTiles().Any();

    public TileBehavior? GetTile(ElementPosition position) => IsTileExists(position) ? Layers[position].Tile : null;

    public bool Holds(TileBehavior tile) => GetTile(tile.ElementPosition) == tile;

    /// <summary>The tiles from the bottom layer up, each layer as it is read on the screen.</summary>
    public List<TileBehavior> GetSortedTiles() =>
    [
        .. tiles.OrderByDescending(tile => tile.LayerID)
            .ThenByDescending(tile => tile.ElementPosition.Y)
            .ThenBy(tile => tile.ElementPosition.X),
    ];

    /// <summary>Shows one tile as free or covered, whichever it is.</summary>
    public void UpdateState(TileBehavior tile, bool withAnimation = true) =>
        tile.SetState(IsTileUnconcealed(tile), withAnimation);

    public void UpdateStates(bool withAnimation)
    {
        foreach (var tile in tiles)
            UpdateState(tile, withAnimation);
    }

    public void AddObject(TileBehavior tile)
    {
        tiles.Add(tile);
        Layers[tile.ElementPosition] = tile;
    }

    public void RemoveObject(TileBehavior tile)
    {
        if (tiles.Remove(tile))
            Layers[tile.ElementPosition] = default;
    }

    /// <summary>Puts the tile's node on its cell, under the node of its layer.</summary>
    public void PlaceOnCell(TileBehavior tile)
    {
        tile.Motion.StopShake();
        tile.Node.SetParent(Layers[tile.LayerID].LayerObject, keepWorld: false);
        tile.Node.LocalPosition = LevelScaler.GetPosition(tile);
    }

    /// <summary>Brings the cells up to date after tiles were given other positions.</summary>
    public void RelinkTiles()
    {
        foreach (var layer in Layers.Layers)
            layer.EmptyCells();
        foreach (var tile in tiles)
            Layers[tile.ElementPosition] = tile;
        UpdateStates(withAnimation: true);
    }

    /// <summary>Effects that hold every free tile give way: only a take would wear them down, and none can be made.</summary>
    public void ResolveDeadlock()
    {
        if (tiles.Exists(static tile => tile.IsWithinReach))
            return;

        foreach (var tile in tiles)
        {
            if (tile.IsClickable)
                tile.Effect?.GiveWay();
        }
    }

    public void Clear()
    {
        foreach (var tile in tiles)
            tile.Clear();
        Layers.Clear();
    }

    void Spawn(List<DealtTile<TileData>> dealt)
    {
        var spawned = dealt.ConvertAll(entry => new EffectData(SpawnTile(entry.Kind, entry.Position), entry.Effect));

        // Effects come last, so that a link finds its neighbours.
        foreach (var (tile, effect) in spawned)
            LevelController.GetTileEffect(effect)?.ApplyEffect(tile);
    }

    TileBehavior SpawnTile(TileData kind, ElementPosition position)
    {
        var tile = kind.Spawn(position, LevelScaler.TileSize);
        PlaceOnCell(tile);
        AddObject(tile);
        UpdateState(tile, withAnimation: false);
        return tile;
    }

    readonly record struct EffectData(TileBehavior TileBehavior, TileEffectType EffectType);
}
