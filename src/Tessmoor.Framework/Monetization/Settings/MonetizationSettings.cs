using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tessmoor;

/// <summary>The switches of the monetization module, and the links that the settings page opens.</summary>
public sealed class MonetizationSettings
{
    public AdsSettings? AdsSettings { get; set; }

    /// <summary>Off disables every operation of the ads manager.</summary>
    public bool IsModuleActive { get; set; } = true;

    public bool VerboseLogging { get; set; }
    public bool DebugMode { get; set; }
    public List<string> TestDevices { get; set; } = [];
    public string PrivacyLink { get; set; } = "";
    public string TermsOfUseLink { get; set; } = "";

    public static MonetizationSettings Load() =>
        Content.ReadJson("settings/monetization.json", MonetizationJson.Default.MonetizationSettings);
}

[JsonSourceGenerationOptions(JsonSerializerDefaults.Web, UseStringEnumConverter = true)]
[JsonSerializable(typeof(MonetizationSettings))]
[JsonSerializable(typeof(MediationContainer.BannerPlacementType), TypeInfoPropertyName = "MediationBannerPlacementType")]
sealed partial class MonetizationJson : JsonSerializerContext;
