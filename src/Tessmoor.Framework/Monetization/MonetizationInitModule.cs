namespace Tessmoor;

/// <summary>Starts the ads manager. It needs the save store, the tween runner and an ad network.</summary>
[RegisterModule("Monetization")]
public sealed class MonetizationInitModule(MonetizationSettings settings) : InitModule
{
    public override string ModuleName => "Monetization";

    /// <summary>The module that the game ships with.</summary>
    public static MonetizationInitModule Load() => new(MonetizationSettings.Load());

    public override void CreateComponent()
    {
        Monetization.Init(settings);
        AdsManager.Init(settings);
    }
}
