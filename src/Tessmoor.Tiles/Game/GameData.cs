using System.Text.Json.Serialization;

namespace Tessmoor;

/// <summary>The tile game's own settings, from content/settings/game.json.</summary>
public sealed class GameData
{
    /// <summary>A new player begins with the tutorial.</summary>
    public bool ShowTutorial { get; set; } = true;

    /// <summary>After the last level, play goes on with drawn ones.</summary>
    public bool InfiniteLevels { get; set; }

    /// <summary>The longest side that a tile may have on the board, in world units.</summary>
    public float MaxTileSize { get; set; } = 1.5f;

    /// <summary>Counts only in proportion to the height; each is held between 1 and <see cref="MaxTileSize"/>.</summary>
    public float TileWidth { get; set; } = 1;

    public float TileHeight { get; set; } = 1;

    /// <summary>The proportions of a tile; the smaller side is 1.</summary>
    [JsonIgnore]
    public Vector2 TileSize
    {
        get
        {
            var size = Vector2.Max(Vector2.One, Vector2.Min(new Vector2(TileWidth, TileHeight), new Vector2(MaxTileSize)));
            return size / MathF.Min(size.X, size.Y);
        }
    }

    public static GameData Load() => Content.ReadJson("settings/game.json", GameJson.Default.GameData);
}

[JsonSourceGenerationOptions(
    PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
    UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow)]
[JsonSerializable(typeof(GameData))]
sealed partial class GameJson : JsonSerializerContext;
