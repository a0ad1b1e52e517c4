using System.Text.Json.Serialization;

namespace Tessmoor.Store;

/// <summary>What the shop offers, from content/settings/store.json. An offer's id names it in the save file.</summary>
public sealed record StoreData(StoreData.GiftOffer Gift, StoreData.VideoOffer Video, StoreData.Pack[] Packs)
{
    public static StoreData Load() => Content.ReadJson("settings/store.json", StoreJson.Default.StoreData);

    public sealed record GiftOffer(string Id, string Title, int Coins, int EveryMinutes);

    public sealed record VideoOffer(string Id, string Title, int Coins);

    /// <summary>Any mix of goods, for a price in coins.</summary>
    public sealed record Pack(
        string Id,
        string Title,
        string Art,
        int Price,
        Dictionary<PUType, int>? PowerUps = null,
        int Lives = 0,
        int InfiniteLivesMinutes = 0);
}

[JsonSourceGenerationOptions(
    PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
    RespectRequiredConstructorParameters = true,
    UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow)]
[JsonSerializable(typeof(StoreData))]
sealed partial class StoreJson : JsonSerializerContext;
