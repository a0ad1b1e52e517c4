/*
 * Plays buzzes and patterns through the vibration service that Init fetches. Patterns are turned
 * into parallel arrays of milliseconds and amplitudes when they are registered, stored under the
 * hash of their ID, and looked up by it on play. Init empties that store, so patterns have to be
 * registered after it.
 */
namespace Tessmoor;

/// <summary>Drives the host's <see cref="IVibrator"/>, with amplitudes where its API level has them.</summary>
public sealed class AndroidHapticWrapper : BaseHapticWrapper
{
    readonly Dictionary<int, AndroidHapticPattern> registeredPatterns = [];
    IVibrator? vibrationService;
    int sdkVersion;

    bool HasAmplitudes => sdkVersion >= IVibrator.AmplitudeApiLevel;

    public override void Init()
    {
        registeredPatterns.Clear();
        vibrationService = null;
        // Both values are read before either is assigned, so a failure leaves the service null and
        // later plays do nothing.
        Try(() => (vibrationService, sdkVersion) = (App.Vibrator, App.Vibrator.ApiLevel), "Failed to Initialize haptic module!");
    }

    public override void Play(float duration, float intensity) => Try(
        () => vibrationService?.OneShot(Milliseconds(duration), HasAmplitudes ? Amplitude(intensity) : null),
        "Failed to play haptic!");

    public override void Play(string patternID)
    {
        if (!registeredPatterns.TryGetValue(StringHash.Of(patternID), out var pattern))
            return;

        Try(
            () => vibrationService?.Waveform(pattern.Pattern, HasAmplitudes ? pattern.Amplitudes : null),
            $"Failed to play pattern with ID: {patternID}!");
    }

    /// <summary>The first pattern under an ID stays.</summary>
    public override void RegisterPattern(HapticPattern pattern)
    {
        // One array feeds both lists, so a length and its amplitude share an index.
        var segments = pattern.Segments().ToArray();
        registeredPatterns.TryAdd(StringHash.Of(pattern.ID), new AndroidHapticPattern(
            [.. segments.Select(segment => Milliseconds(segment.Seconds))],
            [.. segments.Select(segment => segment.Intensity is { } intensity ? Amplitude(intensity) : 0)]));
    }

    /// <summary>
    /// Cuts fractions off: 0.0015 s gives 1, and anything under a millisecond gives 0.
    /// </summary>
    static long Milliseconds(float seconds) => (long)(seconds * 1000);

    // From 1, because 0 means a pause.
    static int Amplitude(float intensity) => (int)(Math.Clamp(intensity, 0, 1) * 254 + 1);

    sealed record AndroidHapticPattern(long[] Pattern, int[] Amplitudes);
}
