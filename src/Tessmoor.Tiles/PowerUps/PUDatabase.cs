/*
 * Reads the power-ups from their JSON settings through a source-generated serializer, which picks
 * each entry's class by its powerUp field, takes enum values by name and rejects fields it does
 * not know.
 */
using System.Text.Json.Serialization;

namespace Tessmoor;

/// <summary>The power-ups in the order of the bar.</summary>
public sealed record PUDatabase(PUSettings[] PowerUps)
{
    public static PUDatabase Load() => Content.ReadJson("settings/power-ups.json", PowerUpsJson.Default.PUDatabase);
}

[JsonSourceGenerationOptions(
    PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
    UseStringEnumConverter = true,
    RespectRequiredConstructorParameters = true,
    UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow)]
[JsonSerializable(typeof(PUDatabase))]
sealed partial class PowerUpsJson : JsonSerializerContext;
