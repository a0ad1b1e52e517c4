namespace Tessmoor.Sounds;

/// <summary>Measures and sets levels, in dB below full scale.</summary>
static class Levels
{
    // The ear sums energy over about this long, so a short tick seems quieter than a chime of the same peak.
    const double ListeningSeconds = 0.15;

    public static double Gain(double decibels) => Math.Pow(10, decibels / 20);

    public static Signal AtPeak(this Signal sound, double decibels) => sound * (Gain(decibels) / sound.Peak);

    /// <summary>Scales a sound so that its loudest moment is heard at the given level.</summary>
    public static Signal AtLoudness(this Signal sound, double decibels) => sound * (Gain(decibels) / Loudness(sound));

    static double Loudness(Signal sound)
    {
        // The ear is dull to bass and keenest near 3 kHz.
        var heard = (sound.HighPass(120) + sound.BandPass(3200, 0.8) * 0.7).Samples;
        var window = Signal.Count(ListeningSeconds);
        double energy = 0, most = 0;
        for (var i = 0; i < heard.Length; i++)
        {
            var leaving = i < window ? 0 : heard[i - window];
            energy += heard[i] * heard[i] - leaving * leaving;
            most = Math.Max(most, energy);
        }

        return Math.Sqrt(most / window);
    }
}
