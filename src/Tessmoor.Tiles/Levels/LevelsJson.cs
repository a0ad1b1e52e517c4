using System.Text.Json.Serialization;

namespace Tessmoor;

[JsonSourceGenerationOptions(
    PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
    RespectNullableAnnotations = true,
    RespectRequiredConstructorParameters = true,
    UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow)]
[JsonSerializable(typeof(LevelFile.StoredLevel))]
[JsonSerializable(typeof(TileSettings))]
sealed partial class LevelsJson : JsonSerializerContext;
