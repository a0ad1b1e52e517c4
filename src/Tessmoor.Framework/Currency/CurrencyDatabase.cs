/*
 * Turns the currency settings file into Currency objects in two steps: ReadEntries parses the JSON
 * into flat CurrencyEntry records, and Create maps each one to a Currency, loading its icon and
 * sounds. The player's balance is not read here, only the default amount for a new one.
 */
using System.Text.Json.Serialization;

namespace Tessmoor;

/// <summary>The currencies of the game.</summary>
public sealed class CurrencyDatabase
{
    public required Currency[] Currencies { get; init; }

    /// <summary>The database that the game ships with.</summary>
    public static CurrencyDatabase Load() => new() { Currencies = Array.ConvertAll(ReadEntries(), Create) };

    /// <summary>
    /// The last argument checks the parsed array: it gives a message for an empty one and null
    /// otherwise.
    /// </summary>
    static CurrencyEntry[] ReadEntries() => Content.ReadJson(
        "settings/currencies.json", CurrencyJson.Default.CurrencyEntryArray, entries => entries is [] ? "It is empty." : null);

    static Currency Create(CurrencyEntry entry) => new()
    {
        CurrencyType = entry.CurrencyType,
        DefaultAmount = entry.DefaultAmount,
        Icon = Sprite.Load(entry.Icon),
        Data = new CurrencyData { DisplayAlways = entry.DisplayAlways },
        FloatingCloud = new FloatingCloudCase
        {
            AddToCloud = true,
            SpecialTemplate = entry.CurrencyType == CurrencyType.Coins ? FloatingCloudLayout.Coin : null,
            AppearAudioClip = SoundClip.Load(entry.AppearSound),
            CollectAudioClip = SoundClip.Load(entry.CollectSound),
        },
    };
}

/// <summary>
/// Each parameter must be present in the JSON under its camel-case name, such as defaultAmount, or
/// reading fails; currencyType may be written by name.
/// </summary>
sealed record CurrencyEntry(
    CurrencyType CurrencyType, int DefaultAmount, string Icon, bool DisplayAlways, string AppearSound, string CollectSound);

[JsonSourceGenerationOptions(
    PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
    UseStringEnumConverter = true,
    RespectRequiredConstructorParameters = true)]
[JsonSerializable(typeof(CurrencyEntry[]))]
sealed partial class CurrencyJson : JsonSerializerContext;
