using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tessmoor.Puzzles;

[JsonSourceGenerationOptions(JsonSerializerDefaults.Web, RespectRequiredConstructorParameters = true)]
[JsonSerializable(typeof(CountdownSettings))]
[JsonSerializable(typeof(Dictionary<string, string>), TypeInfoPropertyName = "Texts")]
sealed partial class PuzzlesJson : JsonSerializerContext;
