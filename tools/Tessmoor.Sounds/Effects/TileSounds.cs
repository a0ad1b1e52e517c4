/*
 * Synthesises the tile game's sounds: knocks and blips for single tiles, scattered fragments for
 * things that break, and phrases for the endings. All gives each a name and a level, and Effect
 * sets the final loudness, so the factors in the methods only balance the layers. Timing inside a
 * sound comes from After and from the step of a phrase, which have to agree where layers should
 * meet.
 */
using static Tessmoor.Sounds.Clip;
using static Tessmoor.Sounds.Curves;
using static Tessmoor.Sounds.Foley;
using static Tessmoor.Sounds.Instruments;
using static Tessmoor.Sounds.Notation;
using static Tessmoor.Sounds.Oscillators;

namespace Tessmoor.Sounds;

/// <summary>The tile game's board, power-ups and endings.</summary>
static class TileSounds
{
    /// <summary>
    /// A call such as After applies to the term it follows, so only the second knock of
    /// tile-blocked is delayed. Its outer brackets are needed for LowPass to cover both.
    /// </summary>
    public static Clip[] All() =>
    [
        // Played at a random pitch, so it is too short to have a note that could clash with the music.
        Effect("tiles/tile-click", Level.Gentle, Knock("A5", 0.014) + Blip("D4", "A4", 0.022) * 0.8),
        Effect("tiles/tile-blocked", Level.Gentle, (Knock("E4", 0.018) + Knock("D4", 0.022).After(0.075) * 0.7).LowPass(1300)),
        Effect("tiles/merge", Level.Festive, Merge()),
        Effect("tiles/ice-crack", Level.Gentle, IceCrack()),
        Effect("tiles/crate-crack", Level.Clear, CrateCrack()),
        Effect("tiles/rubber", Level.Gentle, Rubber()),
        Effect("tiles/level-complete", Level.Festive, LevelComplete()),
        Effect("tiles/level-failed", Level.Clear, LevelFailed()),
        Effect("tiles/power-up", Level.Clear, PowerUp()),
    ];

    // A pop for each tile, climbing the chord; the third lands on a bell, with a thump below it and glitter above.
    static Signal Merge()
    {
        // Shared by the pops, the mallets and both delays below, so that the layers stay together
        // when the pace is changed.
        const double Step = 0.055;
        var pops = Blip("C5", "E5", 0.025) * 0.7 + Blip("E5", "G5", 0.025).After(Step) * 0.8;
        var mallets = Phrase(Marimba, Step, "E5 G5 C5+C6").Dying(0.4) * 0.5;
        var bloom = Blip("C4", "C3", 0.05) * 0.6 + Phrase(Bell, 0.1, "C6+E6+G6").Dying(0.35) * 0.4;
        var glitter = Phrase(Bell, 0.045, "C7 E7 G7").Dying(0.14) * 0.16 + Puff(6500, 0.06, attack: 0.01) * 0.06;
        // The bloom starts at 0.11 s, with the mallets' third step. The glitter follows at 0.165
        // s, and its last note at 0.255 s.
        return (pops + mallets + bloom.After(2 * Step) + glitter.After(3 * Step)).InRoom(0.22, 0.8);
    }

    /// <summary>
    /// The crack comes first and the clinks 0.03 s later. The lambda fixes their decay, so that
    /// Scatter has only the pitch to supply.
    /// </summary>
    static Signal IceCrack() =>
        (Knock("E6", 0.007) * 0.6
        + Crackle(12, 0.1, 2200, 6000).Dying(0.08)
        + Scatter(9, 0.24, 2300, 4600, hz => Clink(hz, 0.025)).Dying(0.14).After(0.03) * 0.55).InRoom(0.15, 0.4);

    static Signal CrateCrack() =>
        Knock("G3", 0.035) * 0.8
        + Crackle(14, 0.11, 800, 3000).Dying(0.09)
        + Scatter(4, 0.2, 330, 700, hz => Knock(hz, 0.016)).Dying(0.2).After(0.06) * 0.8;

    static Signal Rubber()
    {
        // Wobble takes a fixed depth, so a new one is made for each moment and asked at once. The
        // depth starts at 0.16 and has sunk to about 0.06 after 0.16 s.
        var pitch = Glide(Pitch.Hz("G3"), Pitch.Hz("G4"), 0.1).Times(time => Wobble(19, 0.16 * Math.Exp(-time / 0.16))(time));
        return Tone(0.55, pitch, 1, 0.45, 0.22, 0.1).Shape(Strike(0.006, 0.085)).FadeOut(0.1) + Puff(1400, 0.004) * 0.3;
    }

    static Signal LevelComplete()
    {
        const double Step = 0.11;
        // Harp and bass change chord every three steps, 0.33 s, and all four lines meet on step 9,
        // at 0.99 s. The bell then climbs alone to its C7 on step 13.
        return (Phrase(Marimba, Step, "C5 E5 G5 F5+A5 - F5 G5+B5 - D6 E5+G5+C6 - - - -")
            + Phrase(Bell, Step, ". . . A5 - . B5 - . C6+E6 - - G6 C7 - - -") * 0.4
            + Phrase(Harp, Step, "C4+G4 - - F4+C5 - - G4+D5 - - C4+G4+C5 - - - - - - -") * 0.4
            + Phrase(Bass, Step, "C3 - - F3 - - G3 - - C3 - - - - - - -") * 0.5).InRoom(0.25, 1.2);
    }

    /// <summary>
    /// Marimba and harp reach the last chord together on step 3, at 0.6 s, and hold it for four
    /// steps.
    /// </summary>
    static Signal LevelFailed() =>
        (Phrase(Marimba, 0.2, "E5 D5 B4 A4 - - -")
        + Phrase(Harp, 0.2, "F3+A3+D4 - E3+B3 A2+E3+C4 - - -") * 0.45).InRoom(0.25, 1.1);

    /// <summary>
    /// The harp's seventh note starts at 0.21 s, and the bell's two rests bring it in just after,
    /// at 0.24 s.
    /// </summary>
    static Signal PowerUp() =>
        (Swish(0.4, 600, 4500) * 0.4
        + Phrase(Harp, 0.035, "G4 A4 C5 D5 E5 G5 A5") * 0.6
        + Phrase(Bell, 0.12, ". . C6+G6 -") * 0.7).InRoom(0.25, 0.8);
}
