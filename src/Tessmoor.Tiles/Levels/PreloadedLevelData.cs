namespace Tessmoor;

/// <summary>The tiles of a hand-made level, whose kinds are fixed instead of dealt.</summary>
public sealed class PreloadedLevelData(params PreloadedLevelData.Tile[] tiles)
{
    public IReadOnlyList<Tile> Tiles => tiles;

    /// <summary>Looks up the kind of every tile.</summary>
    public void Init() => Array.ForEach(tiles, tile => tile.Init());

    /// <param name="TileID">An index into the database's kinds.</param>
    public sealed record Tile(ElementPosition ElementPosition, int TileID, TileEffectType EffectType = TileEffectType.None)
    {
        public TileData? TileData { get; private set; }

        public void Init() => TileData = LevelController.Database.GetTile(TileID);
    }
}
