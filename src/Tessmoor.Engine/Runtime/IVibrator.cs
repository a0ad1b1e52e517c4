namespace Tessmoor.Engine;

/// <summary>The device's vibration motor. An amplitude runs from 1 to 255; null leaves the strength to the motor.</summary>
public interface IVibrator
{
    /// <summary>The lowest <see cref="ApiLevel"/> that accepts amplitudes.</summary>
    const int AmplitudeApiLevel = 26;

    int ApiLevel { get; }

    void OneShot(long milliseconds, int? amplitude);

    /// <summary>Plays stretches of these lengths in milliseconds, once through. An amplitude of 0 is a pause.</summary>
    void Waveform(long[] timings, int[]? amplitudes);
}

/// <summary>For a device without a motor: accepts every call and does nothing.</summary>
sealed class NoVibrator : IVibrator
{
    public int ApiLevel => IVibrator.AmplitudeApiLevel;

    public void OneShot(long milliseconds, int? amplitude) { }

    public void Waveform(long[] timings, int[]? amplitudes) { }
}
