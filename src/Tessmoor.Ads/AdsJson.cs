using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tessmoor.Ads;

[JsonSourceGenerationOptions(JsonSerializerDefaults.Web, UseStringEnumConverter = true, RespectRequiredConstructorParameters = true)]
[JsonSerializable(typeof(LocalNetworkSettings))]
[JsonSerializable(typeof(AppAdsSettings))]
sealed partial class AdsJson : JsonSerializerContext;
