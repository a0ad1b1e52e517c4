namespace Tessmoor;

// Finding, taking and returning the tiles of the loaded level. Between levels there are none, and nothing happens.
public sealed partial class LevelController
{
    /// <summary>The tiles on their way from the dock back to the board.</summary>
    public static IReadOnlyList<TileBehavior> ReturningTiles => Instance.traffic?.Returning ?? [];

    static IReadOnlyList<TileBehavior> BoardTiles => LevelRepresentation?.Tiles ?? [];

    static IEnumerable<TileBehavior> UntakenTiles => BoardTiles.Where(tile => !tile.IsSubmitted);

    /// <summary>Whether the dock has a slot free, a lent one too, for the tile that a tap would take.</summary>
    public static bool SubmitIsAllowed() => !Dock.IsFilled;

    /// <summary>Takes a tile off the board and into the dock, if a slot is free there.</summary>
    public static void SubmitElement(TileBehavior tileBehavior) => Instance.traffic?.Take(tileBehavior);

    public static void SubmitElements(List<TileBehavior> tiles) => Instance.traffic?.Take(tiles);

    /// <summary>Takes a tile in the next frame, unless the level has ended by then.</summary>
    public static void SubmitElementNextFrame(TileBehavior tile) => Instance.CallAfter(0, () =>
    {
        if (GameController.IsGameActive)
            SubmitElement(tile);
    });

    /// <summary>Lets the effects react to a take: first the tile's own, then all that are on the board.</summary>
    public static void OnTileSubmitted(TileBehavior tile)
    {
        if (!GameController.IsGameActive)
            return;

        tile.Effect?.OnTileSubmitted();
        foreach (var other in BoardTiles)
            other.Effect?.OnAnyTileSubmitted();
    }

    /// <summary>Flies the last tiles of the dock back to their cells, and tells whether there was any.</summary>
    /// <param name="callback">Runs as each one lands, or at once when there is none.</param>
    public static bool ReturnTiles(int count, SimpleCallback? callback = null)
    {
        if (Instance.traffic?.SendBack(count, callback) == true)
            return true;

        callback?.Invoke();
        return false;
    }

    public static void RevertElement(TileBehavior tile) => Instance.traffic?.PutBack(tile);

    public static void RevertElements(List<TileBehavior> tiles) => Instance.traffic?.PutBack(tiles);

    /// <summary>Creates a tile straight in the dock. It has no cell, so it is never returned.</summary>
    /// <returns>The tile, or none when no slot is free.</returns>
    public static TileBehavior? SpawnDockTile(int tileID)
    {
        if (Dock.IsFilled)
            return null;

        var tile = Database.Tiles[tileID].Spawn(new ElementPosition(-1, -1, 0), LevelScaler.SlotSize);
        tile.Node.SetParent(Dock.Node);
        tile.MarkAsSubmitted();
        Dock.SubmitToSlot(tile, instant: true);
        return tile;
    }

    public static TileEffect? GetTileEffect(TileEffectType type) => Instance.effectsLink.GetValueOrDefault(type);

    public static TileBehavior? GetTile(ElementPosition position) => LevelRepresentation?.GetTile(position);

    /// <summary>Some tile on the board is free.</summary>
    public static bool IsLevelCompletable() => BoardTiles.Any(tile => tile.IsClickable);

    /// <param name="ignoreEffects">Leaves out the tiles that carry an effect.</param>
    public static List<TileBehavior> GetActiveTiles(bool ignoreEffects) =>
        [.. UntakenTiles.Where(tile => !ignoreEffects || tile.Effect is null)];

    public static List<TileBehavior> GetClickableTiles() => [.. UntakenTiles.Where(tile => tile.IsClickable)];

    /// <param name="amount">The most to find; the first one found comes also with none asked for.</param>
    public static List<TileBehavior> GetTilesByType(TileData tileData, int amount = int.MaxValue) =>
        [.. UntakenTiles.Where(tile => tile.TileData == tileData).Take(Math.Max(amount, 1))];

    /// <summary>The tiles beside a cell on its own layer.</summary>
    public static List<TileBehavior> GetNeighbourTiles(ElementPosition position) =>
        [.. ElementPosition.DIRECTION_OFFSET.Select(step => GetTile(position + step)).OfType<TileBehavior>()];

    public static bool HasNeighbourTiles(ElementPosition position) => GetNeighbourTiles(position).Count > 0;
}
