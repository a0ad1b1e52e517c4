using static Tessmoor.Sounds.Curves;
using static Tessmoor.Sounds.Oscillators;

namespace Tessmoor.Sounds;

/// <summary>The noises of things: knocks, drops and moving air. Each peaks near 1.</summary>
static class Foley
{
    /// <summary>A burst of noise: the moment in which two things touch.</summary>
    public static Signal Puff(double hz, double decay, double attack = 0.001) =>
        Noise(attack + decay * DecaysToSilence, _ => hz, 0.8, seed: (int)hz)
            .Shape(Strike(attack, decay)).AtPeak(0).FadeOut(decay);

    /// <summary>A block of wood or hard plastic.</summary>
    public static Signal Knock(double hz, double decay) =>
        Ring(hz, 0.001, new(1, 0.8, decay), new(1.59, 0.25, decay / 2), new(2.57, 0.3, decay / 2.5), new(4.2, 0.12, decay / 4))
        + Puff(2400, 0.002) * 0.2;

    public static Signal Knock(string note, double decay) => Knock(Pitch.Hz(note), decay);

    /// <summary>Glass, china or a coin.</summary>
    public static Signal Clink(double hz, double decay) =>
        Ring(hz, 0.0008, new(1, 0.8, decay), new(1.006, 0.2, decay), new(2.32, 0.3, decay / 2), new(4.25, 0.1, decay / 4));

    /// <summary>A round tone that slides to its note while it dies: a pop going up, a thud going down.</summary>
    public static Signal Blip(string from, string to, double decay) =>
        Tone(decay * DecaysToSilence, Glide(Pitch.Hz(from), Pitch.Hz(to), decay * 1.2), 1, 0.15, 0.04)
            .Shape(Strike(0.003, decay)).FadeOut(decay);

    /// <summary>A bubble in water. It rises in pitch as it nears the surface, and a small one dies sooner.</summary>
    public static Signal Bubble(double hz)
    {
        var decay = 0.003 + 9 / hz;
        return Tone(decay * DecaysToSilence, time => hz * (1 + 0.2 * time / decay), 1).Shape(Strike(0.002, decay)).FadeOut(decay);
    }

    /// <summary>Air or bristles sweeping past.</summary>
    public static Signal Swish(double seconds, double fromHz, double toHz, double q = 1.2) =>
        Noise(seconds, Glide(fromHz, toHz, seconds), q, seed: (int)fromHz)
            .Shape(Hold(seconds * 0.4, seconds * 0.4, seconds * 0.6));

    /// <summary>Noise that keeps an even strength when wrapped into a loop of <paramref name="seconds"/>.</summary>
    public static Signal Rush(double seconds, double hz, double q)
    {
        const double Overlap = 0.2;

        // Unrelated noises add by power, hence the root.
        var fade = Hold(Overlap, seconds, Overlap);
        return Noise(seconds + Overlap, _ => hz, q, seed: (int)hz).Shape(time => Math.Sqrt(fade(time)));
    }

    /// <summary>
    /// Many small sounds, spread unevenly but with no long gap. <paramref name="grain"/> is given a random pitch in the range.
    /// </summary>
    public static Signal Scatter(int count, double seconds, double lowHz, double highHz, Func<double, Signal> grain)
    {
        var random = new Random(count + (int)lowHz);
        return Signal.Mix(Enumerable.Range(0, count).Select(i => (
            (i + random.NextDouble()) * seconds / count,
            grain(lowHz * Math.Pow(highHz / lowHz, random.NextDouble())) * random.Between(0.35, 1))));
    }

    /// <summary>Something brittle giving way.</summary>
    public static Signal Crackle(int count, double seconds, double lowHz, double highHz) =>
        Scatter(count, seconds, lowHz, highHz, hz => Puff(hz, 0.003));

    /// <summary>Lets a texture die away with the time constant <paramref name="decay"/>.</summary>
    public static Signal Dying(this Signal sound, double decay) => sound.Shape(time => Math.Exp(-time / decay));
}
