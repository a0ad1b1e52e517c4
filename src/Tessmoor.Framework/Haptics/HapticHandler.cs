namespace Tessmoor;

/// <summary>A buzz that a component embeds. It can be spaced out, and can grow stronger over quick repeats.</summary>
public sealed class HapticHandler
{
    readonly Streak streak = new();

    public float Duration { get; init; } = 0.1f;
    public float Intensity { get; init; }

    /// <summary>The settings below count only with this one.</summary>
    public bool AdvancedSettings { get; init; }

    public float MinDelay { get; init; }
    public bool DynamicIntensity { get; init; }
    public DuoFloat IntensityRange { get; init; } = new(0.2f, 1);
    public int IntensitySteps { get; init; } = 10;
    public float IntensityResetTime { get; init; } = 1;

    public void Play()
    {
        if (AdvancedSettings && !streak.TryPlay(MinDelay))
            return;

        var climbs = AdvancedSettings && DynamicIntensity;
        Haptic.Play(Duration, climbs ? streak.Climb(IntensityRange, IntensitySteps, IntensityResetTime) : Intensity);
    }
}
