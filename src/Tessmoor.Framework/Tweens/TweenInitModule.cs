using System.Text.Json.Serialization;

namespace Tessmoor;

/// <summary>Creates the tween runner. It must come before every module that starts an animation.</summary>
[RegisterModule("Tween", true, 800)]
public sealed class TweenInitModule : InitModule
{
    public override string ModuleName => "Tween";

    public CustomEasingFunction[] CustomEasingFunctions { get; set; } = [];
    public int TweensUpdateCount { get; set; } = 300;
    public int TweensFixedUpdateCount { get; set; } = 30;
    public int TweensLateUpdateCount { get; set; }
    public bool VerboseLogging { get; set; }

    /// <summary>The module with the game's own capacities and easings.</summary>
    public static TweenInitModule Load() => Content.ReadJson("settings/tweens.json", TweenJson.Default.TweenInitModule);

    public override void CreateComponent() => StartOn(Initializer.Transform);

    /// <summary>Puts the runner on a node, which from then on lives through scene loads.</summary>
    public void StartOn(Node carrier)
    {
        carrier.Add(new Tween()).Init(TweensUpdateCount, TweensFixedUpdateCount, TweensLateUpdateCount, systemLogs: false);
        Ease.Init(CustomEasingFunctions);
    }
}

[JsonSourceGenerationOptions(PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase)]
[JsonSerializable(typeof(TweenInitModule))]
sealed partial class TweenJson : JsonSerializerContext;
