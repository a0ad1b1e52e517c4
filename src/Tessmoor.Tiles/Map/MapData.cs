using System.Text.Json.Serialization;

namespace Tessmoor.Map;

/// <summary>The map's chunks, and where it comes to rest: from 0 at the bottom of the view to 1 at its top.</summary>
public sealed class MapData
{
    /// <summary>From the bottom up; above the last, they repeat.</summary>
    [JsonIgnore]
    public IReadOnlyList<Template> Chunks { get; private set; } = [];

    /// <summary>The map keeps the width of a 9:16 screen on a wider one.</summary>
    public bool AdjustForWideScreenes { get; set; } = true;

    /// <summary>Where the highest level reached stands when the map opens.</summary>
    public float CurrentLevelVerticalOffset { get; set; } = 0.4f;

    /// <summary>How high the bottom of the first chunk may rest.</summary>
    public float FirstChunkMaxLevelVerticalOffset { get; set; } = 0.2f;

    /// <summary>How low the place after the last level may rest, when levels are not endless.</summary>
    public float LastLevelVerticalOffset { get; set; } = 0.7f;

    public static MapData Load(IReadOnlyList<Template> chunks)
    {
        var data = Content.ReadJson("settings/map.json", MapJson.Default.MapData);
        data.Chunks = chunks;
        return data;
    }

    public Template TemplateOf(int chunkId) => Chunks[chunkId % Chunks.Count];

    public int LevelsIn(int chunkId) => TemplateOf(chunkId).Peek<MapChunkBehavior>()!.LevelsCount;
}

[JsonSourceGenerationOptions(
    PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
    UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow)]
[JsonSerializable(typeof(MapData))]
sealed partial class MapJson : JsonSerializerContext;
