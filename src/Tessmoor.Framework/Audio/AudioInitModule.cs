namespace Tessmoor;

/// <summary>Starts audio. It opens a save object, so it comes after the save module.</summary>
[RegisterModule("Audio Controller", true, 0)]
public sealed class AudioInitModule : InitModule
{
    public override string ModuleName => "Audio Controller";

    public required AudioClips? AudioSettings { get; init; }
    public int AudioSourcesPoolSize { get; init; } = 4;
    public float MaxDistance { get; init; } = SpatialSettings.Default.MaxDistance;
    public float Spread { get; init; } = SpatialSettings.Default.Spread;
    public Curve RolloffCurve { get; init; } = SpatialSettings.Default.RolloffCurve;

    /// <summary>The module that the game ships with.</summary>
    public static AudioInitModule Load() => new() { AudioSettings = AudioClips.Load() };

    public override void CreateComponent()
    {
        AudioController.OverrideDefault3DAudioSettings(MaxDistance, Spread, RolloffCurve);
        AudioController.Init(AudioSettings, AudioSourcesPoolSize);
    }
}
