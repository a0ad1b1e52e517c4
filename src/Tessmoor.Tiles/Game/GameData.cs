using System.Text.Json.Serialization;

namespace Tessmoor;

/// <summary>The tile game's own settings, from content/settings/game.json.</summary>
public sealed class GameData
{
    Vector2 tileSize = Vector2.One;

    /// <summary>A new player begins with the tutorial.</summary>
    public bool ShowTutorial { get; set; } = true;

    /// <summary>After the last level, play goes on with drawn ones.</summary>
    public bool InfiniteLevels { get; set; }

    /// <summary>The longest side that a tile may have on the board, in world units.</summary>
    public float MaxTileSize { get; set; } = 1.5f;

    /// <summary>The proportions of a tile. However they were given, the smaller side reads as 1.</summary>
    public Vector2 TileSize
    {
        get => tileSize / MathF.Min(tileSize.X, tileSize.Y);
        set => tileSize = value;
    }

    /// <summary>Holds each side that the file gives between 1 and <see cref="MaxTileSize"/>.</summary>
    public static GameData Load()
    {
        var data = Content.ReadJson("settings/game.json", GameJson.Default.GameData);
        data.tileSize = Vector2.Max(Vector2.One, Vector2.Min(data.tileSize, new Vector2(data.MaxTileSize)));
        return data;
    }
}

[JsonSourceGenerationOptions(
    PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
    IncludeFields = true,
    UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow)]
[JsonSerializable(typeof(GameData))]
sealed partial class GameJson : JsonSerializerContext;
