using System.Text.Json.Serialization;

namespace Tessmoor;

/// <summary>How many lives a player has, and how fast they come back.</summary>
public sealed class LivesData
{
    public int MaxLivesCount { get; set; } = 5;

    /// <summary>In seconds.</summary>
    public int OneLifeRestorationDuration { get; set; } = 1200;

    public static LivesData Load() => Content.ReadJson("settings/lives.json", LivesJson.Default.LivesData);
}

[JsonSourceGenerationOptions(
    PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase, UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow)]
[JsonSerializable(typeof(LivesData))]
sealed partial class LivesJson : JsonSerializerContext;
