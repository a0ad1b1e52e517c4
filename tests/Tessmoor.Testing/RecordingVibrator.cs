namespace Tessmoor.Testing;

/// <summary>
/// Writes down what a player would feel: "80 ms at 102" for a one-shot, "[125, 250] ms at [255, 0]" for a waveform.
/// </summary>
public sealed class RecordingVibrator : IVibrator
{
    public int ApiLevel { get; set; } = IVibrator.AmplitudeApiLevel;

    public List<string> Played { get; } = [];

    public void OneShot(long milliseconds, int? amplitude) => Record($"{milliseconds}", amplitude?.ToString());

    public void Waveform(long[] timings, int[]? amplitudes) =>
        Record(List(timings), amplitudes is null ? null : List(amplitudes));

    void Record(string length, string? strength) => Played.Add(strength is null ? $"{length} ms" : $"{length} ms at {strength}");

    static string List<T>(T[] values) => $"[{string.Join(", ", values)}]";
}
