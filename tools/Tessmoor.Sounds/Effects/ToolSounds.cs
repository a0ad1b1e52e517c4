/*
 * Builds the sounds of tools from noise, knocks, bubbles and tones. Single actions become effects
 * that die away, while those that last as long as a tool is held become loops of LoopSeconds.
 * Series spaces repeated strokes or glugs evenly over a length, and Shape lays an envelope over
 * just the part of a mix that its brackets enclose.
 */
using static Tessmoor.Sounds.Clip;
using static Tessmoor.Sounds.Curves;
using static Tessmoor.Sounds.Foley;
using static Tessmoor.Sounds.Oscillators;

namespace Tessmoor.Sounds;

/// <summary>The household things that the puzzles are played with.</summary>
static class ToolSounds
{
    /// <summary>
    /// Clip.Loop wraps at LoopSeconds, so the loops are built to that same length. Scrub needs an
    /// even number of strokes, or two of the same direction would meet where the loop starts again.
    /// </summary>
    public static Clip[] All() =>
    [
        Effect("puzzles/lid-open", Level.Gentle, LidOpen()),
        Effect("puzzles/lid-close", Level.Gentle, LidClose()),
        Effect("puzzles/squish", Level.Gentle, Squish()),
        Effect("puzzles/splash", Level.Clear, Splash()),
        Effect("puzzles/pour", Level.Gentle, Pour()),
        Effect("puzzles/peel", Level.Gentle, Peel()),
        Effect("puzzles/chop", Level.Gentle, Chop()),
        Effect("puzzles/plate", Level.Gentle, Plate()),
        Effect("puzzles/stamp", Level.Clear, Stamp()),
        Effect("puzzles/plug", Level.Gentle, Plug()),
        Effect("puzzles/hum", Level.Gentle, Hum()),
        Loop("puzzles/spray", Level.Faint, (Rush(LoopSeconds, 4600, 0.9) + Rush(LoopSeconds, 1500, 0.7) * 0.4).LowPass(7500)),
        Loop("puzzles/scrub", Level.Faint, Series(4, LoopSeconds, Scrub)),
        Loop("puzzles/water", Level.Faint, Water()),
        Loop("puzzles/bubbles", Level.Faint, Bubbles()),
        Loop("puzzles/comb", Level.Faint, Series(2, LoopSeconds, Comb)),
    ];

    static Signal LidOpen() => Knock("G4", 0.012) * 0.7 + Blip("C4", "C5", 0.03).After(0.03) + Swish(0.2, 700, 2000) * 0.25;

    /// <summary>
    /// The order tells the story: air first, the lid landing at 0.05 s, and a small click at 0.1 s.
    /// </summary>
    static Signal LidClose() =>
        Swish(0.08, 1500, 600) * 0.25
        + (Knock("C4", 0.028) + Blip("G3", "C3", 0.03) * 0.5).After(0.05)
        + Knock("G4", 0.01).After(0.1) * 0.35;

    /// <summary>
    /// The wobble rides on the falling pitch of the noise, and the bubbles and the blip stay
    /// outside the envelope.
    /// </summary>
    static Signal Squish() =>
        Noise(0.26, Glide(1500, 450, 0.24).Times(Wobble(31, 0.25)), 3, seed: 1).Shape(Hold(0.02, 0.07, 0.19))
        + Scatter(14, 0.2, 400, 1500, Bubble).Dying(0.15) * 0.45
        + Blip("E4", "G3", 0.05) * 0.4;

    static Signal Splash() =>
        (Bubble(260) * 0.7
        + Puff(2200, 0.09, attack: 0.015)
        + Puff(700, 0.05, attack: 0.008) * 0.6
        + Scatter(30, 0.5, 600, 2600, Bubble).Dying(0.25).After(0.04) * 0.6).InRoom(0.12, 0.4);

    // The air left in a vessel rings higher as it fills.
    static Signal Pour()
    {
        const double Seconds = 1.1;
        const int Glugs = 10;
        var filling = Glide(300, 620, Seconds);
        // The time asked of the curve is the one at which Series starts that glug, every 0.11 s,
        // so each is pitched for its own moment. The first gets 300 Hz.
        var glugs = Series(Glugs, Seconds, i => Bubble(filling(i * Seconds / Glugs)));
        // Follows the same curve at 2.5 times the pitch, so that stream and glugs rise together.
        var stream = Noise(Seconds, filling.Times(_ => 2.5), 2.5, seed: 2) + Scatter(70, Seconds, 700, 2400, Bubble);
        // The last two figures add up to Seconds, so the release moves along when the length is
        // changed.
        return (glugs + stream * 0.45).Shape(Hold(0.04, Seconds - 0.3, 0.3));
    }

    /// <summary>
    /// The blip at 0.33 s is the strip coming free. It stands outside the envelope, which is
    /// already fading by then.
    /// </summary>
    static Signal Peel() =>
        (Crackle(48, 0.34, 1600, 3600) * 0.6 + Noise(0.36, Glide(900, 3000, 0.34), 2, seed: 3)).Shape(Hold(0.06, 0.26, 0.1))
        + Blip("G5", "C6", 0.01).After(0.33) * 0.3;

    /// <summary>
    /// The blade's crackle leads, and the blow on the board follows 0.028 s later.
    /// </summary>
    static Signal Chop() =>
        Crackle(7, 0.035, 1800, 4200) * 0.55 + (Knock("E4", 0.02) + Puff(900, 0.01) * 0.5).After(0.028);

    static Signal Plate() =>
        (Knock("G4", 0.012) * 0.7 + Clink(Pitch.Hz("E6"), 0.045) + Clink(Pitch.Hz("A6"), 0.035).After(0.045) * 0.4)
        .InRoom(0.1, 0.3);

    static Signal Stamp() =>
        Blip("E4", "C3", 0.04) + Knock("A3", 0.025) * 0.7 + Puff(1000, 0.016) * 0.7 + Knock("E5", 0.008).After(0.13) * 0.25;

    static Signal Plug() =>
        Swish(0.07, 1400, 2600, q: 2) * 0.3 + (Knock("D6", 0.005) * 0.7 + Knock("D4", 0.022)).After(0.055);

    // The motor climbs to its note, and the blades chop the air four times more slowly.
    static Signal Hum()
    {
        const double Seconds = 2;
        // Climbs from about 65 to 131 Hz in 0.9 s and then stays there for the rest of the two
        // seconds.
        var speed = Glide(Pitch.Hz("C2"), Pitch.Hz("C3"), 0.9);
        var motor = Tone(Seconds, speed, 0.7, 1, 0.45, 0.3, 0.08, 0.1);
        var blades = Tone(Seconds, speed.Times(_ => 0.25), 0.35).Samples;
        // Swings the loudness of the air around 1 by the blade sample of the same moment. The
        // blades must last at least as long as the air, or the index would run past their end.
        var air = Noise(Seconds, speed.Times(_ => 6), 0.6, seed: 4).Shape(time => 1 + blades[Signal.Count(time)]);
        // The knock is added after the envelope, so it sounds at once while the motor swells over
        // 0.6 s.
        return (motor * 0.2 + air).Shape(Hold(0.6, Seconds - 0.4, 0.4)) + Knock("G5", 0.006) * 0.5;
    }

    static Signal Water() =>
        Scatter(130, LoopSeconds, 500, 2800, Bubble) * 0.5
        + Rush(LoopSeconds, 2200, 0.6) * 0.5
        + Rush(LoopSeconds, 600, 0.8) * 0.35;

    static Signal Bubbles() =>
        Scatter(13, LoopSeconds, 330, 1000, Bubble) + Scatter(34, LoopSeconds, 1400, 3400, Bubble) * 0.2;

    static Signal Scrub(int stroke)
    {
        // Each stroke starts a little higher, from 1100 to 1220 Hz, so that the four are not heard
        // as one sound repeated.
        var hz = 1100 + 40 * stroke;
        // Even strokes rise to 2400 Hz. Odd ones fall to 1000 Hz, stroke 1 from 2040, and are
        // quieter, like the way back.
        var rub = stroke % 2 == 0 ? Swish(0.3, hz, 2400) : Swish(0.3, hz + 900, 1000) * 0.8;
        return rub + Crackle(30 + stroke, 0.26, 2000, 5000).Shape(Hold(0.1, 0.12, 0.15)) * 0.3;
    }

    /// <summary>
    /// Strokes 0 and 1 differ in their number of teeth and in where the swish starts, 3400 or 3600
    /// Hz, which makes the repeat less plain.
    /// </summary>
    static Signal Comb(int stroke)
    {
        var teeth = Scatter(24 + stroke, 0.42, 1900, 2900, hz => Knock(hz, 0.003)).Shape(Hold(0.12, 0.22, 0.22));
        return Swish(0.54, 3400 + 200 * stroke, 1700) + teeth * 0.7;
    }

    /// <summary>
    /// Sound i starts at i * seconds / count, so four in one second start at 0, 0.25, 0.5 and 0.75.
    /// The gap after the last equals the others, which keeps a loop even.
    /// </summary>
    static Signal Series(int count, double seconds, Func<int, Signal> sound) =>
        Signal.Mix(Enumerable.Range(0, count).Select(i => (i * seconds / count, sound(i))));
}
