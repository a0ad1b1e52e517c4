namespace Tessmoor.Puzzles;

/// <summary>The two ways in which the puzzle game vibrates.</summary>
static class HapticPresets
{
    static readonly long[] successTimings = [0, 30, 60, 45];
    static readonly int[] successAmplitudes = [0, 140, 0, 255];

    static bool HasAmplitudes => App.Vibrator.ApiLevel >= IVibrator.AmplitudeApiLevel;

    /// <summary>One short, hard knock.</summary>
    public static void PlayRigidImpact() => App.Vibrator.OneShot(20, HasAmplitudes ? 255 : null);

    /// <summary>A soft knock and then a firm one.</summary>
    public static void PlaySuccess() => App.Vibrator.Waveform(successTimings, HasAmplitudes ? successAmplitudes : null);
}
