namespace Tessmoor;

/// <summary>The kinds of tile and the backdrops, each in the order in which the player meets them.</summary>
public sealed record TileSettings(TileKindSettings[] Tiles, BackgroundSettings[] Backgrounds)
{
    public static TileSettings Load() => Content.ReadJson("settings/tiles.json", LevelsJson.Default.TileSettings,
        settings => settings.Tiles is [] || settings.Backgrounds is [] ? "It needs both tiles and backgrounds." : null);
}

/// <param name="Name">The picture under art/tiles/kinds/.</param>
/// <param name="AvailableFromLevel">The index, from 0, of the first level in which the kind may appear.</param>
/// <param name="CollectionID">The designers' grouping. It enters the kind's identity value, which must stay distinct.</param>
public sealed record TileKindSettings(string Name, int AvailableFromLevel, int CollectionID);

/// <param name="Name">The picture under art/backdrops/.</param>
/// <param name="AvailableFromLevel">The number, from 1, of the level that the player must have reached.</param>
public sealed record BackgroundSettings(string Name, int AvailableFromLevel, int CollectionId);
