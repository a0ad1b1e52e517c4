using static Tessmoor.Sounds.Curves;
using static Tessmoor.Sounds.Oscillators;

namespace Tessmoor.Sounds;

/// <summary>Plays one note that is held for <paramref name="held"/> seconds. It may ring on after that.</summary>
delegate Signal Instrument(double hz, double held);

/// <summary>The band that plays both the music and the jingles.</summary>
static class Instruments
{
    /// <summary>A wooden bar, its overtones tuned to two octaves and to three octaves and a third.</summary>
    public static Signal Marimba(double hz, double held)
    {
        var decay = DecayAt(hz, 0.2);
        var bar = Ring(hz, 0.002, new(1, 1, decay), new(2, 0.05, decay / 2), new(4, 0.3, decay / 5), new(10, 0.06, decay / 14));
        return (bar + Foley.Puff(900, 0.004) * 0.2).Damp(held, 0.6);
    }

    /// <summary>A steel tine on a box: nearly pure, with a short bright ping as the thumb leaves it.</summary>
    public static Signal Kalimba(double hz, double held)
    {
        var decay = DecayAt(hz, 0.45);
        var tine = Ring(hz, 0.003, new(1, 1, decay), new(2, 0.16, decay / 2), new(3, 0.07, decay / 3), new(6.27, 0.16, 0.025));
        return (tine + Foley.Puff(450, 0.006) * 0.2).Damp(held, 0.5);
    }

    /// <summary>A small bell. Its two lowest modes lie close together and beat, which makes it shimmer.</summary>
    public static Signal Bell(double hz, double held)
    {
        var decay = DecayAt(hz, 0.55);
        Mode[] hum = [new(1, 0.8, decay), new(1.003, 0.2, decay), new(2, 0.2, decay / 2), new(4, 0.07, decay / 4)];
        return Ring(hz, 0.0015, [.. hum, new(2.76, 0.14, 0.04), new(5.4, 0.06, 0.02)]).Damp(held, 0.6);
    }

    public static Signal Harp(double hz, double held) => PluckedString(hz, DecayAt(hz, 0.45), 12, 0.003).Damp(held, 0.45);

    public static Signal Ukulele(double hz, double held) => PluckedString(hz, DecayAt(hz, 0.25), 14, 0.002).Damp(held, 0.14);

    public static Signal Bass(double hz, double held) => PluckedString(hz, 0.7, 6, 0.008).Damp(held, 0.12);

    /// <summary>A breathy wooden flute, whose vibrato grows as the note is held.</summary>
    public static Signal Flute(double hz, double held)
    {
        const double Release = 0.12;
        var seconds = held + Release;
        var tone = Tone(seconds, time => hz * Wobble(5, 0.005 * Ease(time / 0.7))(time), 1, 0.2, 0.1, 0.025, 0.01);
        var breath = Noise(seconds, _ => hz * 2, 1.5, seed: (int)hz) * 0.07;
        return (tone + breath).Shape(Hold(0.05, held - 0.04, Release)).Shape(time => 0.6 + 0.4 * Math.Exp(-time / 0.7));
    }

    /// <summary>Three mellow voices, slightly out of tune with each other, that swell in and out.</summary>
    public static Signal Pad(double hz, double held)
    {
        const double Swell = 0.35;
        return (Voice(1) + Voice(0.9965) * 0.35 + Voice(1.0028) * 0.35).Shape(Hold(Swell, held - Swell / 3, Swell));

        Signal Voice(double detune) => Tone(held + Swell, _ => hz * detune, 1, 0.35, 0.14, 0.06);
    }

    // High notes die sooner than low ones; the given decay is that of C5.
    static double DecayAt(double hz, double decay) => decay * Math.Sqrt(Pitch.Hz("C5") / hz);

    // A string lacks the harmonics that have a node where it is plucked, and loses the high ones first.
    static Signal PluckedString(double hz, double decay, int harmonics, double attack)
    {
        const double PluckPoint = 0.22;
        return Ring(hz, attack, Enumerable.Range(1, harmonics).Select(n =>
            new Mode(n, 1.5 * Math.Sin(n * Math.PI * PluckPoint) / Math.Pow(n, 1.4), decay / (0.6 + 0.4 * n))));
    }

    static Signal Damp(this Signal note, double held, double release) =>
        note.Shape(time => Math.Pow(1 - Ease((time - held) / release), 2)).TrimTail();
}
