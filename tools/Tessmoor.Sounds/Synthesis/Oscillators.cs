namespace Tessmoor.Sounds;

/// <summary>One way in which a body rings: a multiple of its pitch, a strength and a time constant.</summary>
readonly record struct Mode(double Ratio, double Gain, double Decay);

/// <summary>The raw sources that every sound is built from.</summary>
static class Oscillators
{
    // Partials above this add only harshness.
    const double HighestHz = 11000;

    /// <summary>A struck or plucked body. A longer <paramref name="attack"/> is a softer mallet.</summary>
    public static Signal Ring(double hz, double attack, params IEnumerable<Mode> modes) =>
        Signal.Sum(modes.Where(mode => hz * mode.Ratio < HighestHz).Select(mode => Partial(hz * mode.Ratio, mode)))
            .Shape(time => Curves.Ease(time / attack));

    /// <summary>A steady tone with the given strength for each harmonic, from the first up.</summary>
    public static Signal Tone(double seconds, Curve hz, params double[] harmonics)
    {
        double phase = 0;
        return Signal.From(seconds, time =>
        {
            double sum = 0;
            for (var i = 0; i < harmonics.Length; i++)
                sum += harmonics[i] * Math.Sin((i + 1) * phase);

            phase += Math.Tau * hz(time) / Signal.Rate;
            return sum;
        });
    }

    /// <summary>A band of noise round <paramref name="hz"/> that peaks at 1; the same for the same seed.</summary>
    public static Signal Noise(double seconds, Curve hz, double q, int seed)
    {
        var random = new Random(seed);
        return Signal.From(seconds, _ => random.Between(-1, 1)).BandPass(hz, q).BandPass(hz, q).AtPeak(0);
    }

    public static double Between(this Random random, double low, double high) => low + (high - low) * random.NextDouble();

    static Signal Partial(double hz, Mode mode) =>
        Signal.From(
            mode.Decay * Curves.DecaysToSilence,
            time => mode.Gain * Math.Exp(-time / mode.Decay) * Math.Sin(Math.Tau * hz * time)).FadeOut(mode.Decay);
}
