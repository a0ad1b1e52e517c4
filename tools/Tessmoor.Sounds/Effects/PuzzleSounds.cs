/*
 * Synthesises the feedback that the puzzles have in common, from single taps to short tunes. All
 * names each clip and sets its level; brief sounds are written in place, and longer ones come from
 * methods that lay phrases for several instruments over each other. Nothing is kept, so each call
 * to All builds the set again.
 */
using static Tessmoor.Sounds.Clip;
using static Tessmoor.Sounds.Foley;
using static Tessmoor.Sounds.Instruments;
using static Tessmoor.Sounds.Notation;

namespace Tessmoor.Sounds;

/// <summary>What all the puzzles share: moving pieces, and being told how it went.</summary>
static class PuzzleSounds
{
    public static Clip[] All() =>
    [
        Effect("puzzles/pick-up", Level.Gentle, Blip("G4", "D5", 0.028) + Swish(0.07, 900, 2200) * 0.15),
        Effect("puzzles/place", Level.Gentle, Blip("G4", "C4", 0.028) + Knock("C5", 0.022) * 0.7),
        Effect("puzzles/miss", Level.Gentle, Blip("A4", "G4", 0.035) + Blip("G4", "D4", 0.055).After(0.1)),
        Effect("puzzles/pop", Level.Gentle, Blip("G4", "C6", 0.016) + Puff(1500, 0.003) * 0.3),
        Effect("puzzles/snap", Level.Gentle, Knock("G6", 0.004) * 0.6 + (Knock("C6", 0.014) + Knock("C5", 0.02)).After(0.022)),
        Effect("puzzles/tick", Level.Faint, Knock("E6", 0.005) + Knock("E5", 0.006) * 0.4),
        Effect("puzzles/whoosh", Level.Gentle, Swish(0.36, 400, 1900) + Swish(0.3, 250, 600) * 0.5),
        Effect("puzzles/sparkle", Level.Gentle, Phrase(Bell, 0.05, "G6 C7 A6 E7 D7 G7").Dying(0.25).InRoom(0.35, 0.8)),
        Effect("puzzles/heart", Level.Clear, Heart()),
        Effect("puzzles/step-done", Level.Clear, StepDone()),
        Effect("puzzles/complete", Level.Festive, Complete()),
        Effect("puzzles/failed", Level.Clear, Failed()),
    ];

    /// <summary>
    /// The kalimba's second step falls at 0.13 s, together with the second blip. Change the delay
    /// and the step as one.
    /// </summary>
    static Signal Heart() =>
        (Blip("C4", "E4", 0.04) + Blip("E4", "A4", 0.05).After(0.13) + Phrase(Kalimba, 0.13, "E5 A5+C6 -") * 0.45).InRoom(0.25);

    /// <summary>
    /// The dot makes the bell wait one step, so its E6 joins the kalimba's C6 at 0.09 s.
    /// </summary>
    static Signal StepDone() => (Phrase(Kalimba, 0.09, "G5 C6 -") + Phrase(Bell, 0.09, ". E6 -") * 0.35).InRoom();

    static Signal Complete()
    {
        const double Step = 0.12;
        // Kalimba, harp and pad all reach the closing chord on step 6, at 0.72 s, so a word added
        // to one line must be added to the others. The bells enter a step later, at 0.84 s, and
        // run twice as fast.
        return (Phrase(Kalimba, Step, "G4 C5 E5 A5 G5 D6 E5+C6 - - - - - -")
            + Phrase(Harp, Step, "C4+E4 - - G3+D4+B4 - - C3+G3+E4+C5 - - - - - - -") * 0.45
            + Phrase(Pad, Step, ". . . . . . C4+G4+E5 - - - - -") * 0.08
            + Phrase(Bell, Step / 2, "E6 G6 A6 C7 - - - - -").After(7 * Step) * 0.3).InRoom(0.25, 1.2);
    }

    /// <summary>
    /// Both lines change on the same steps and hold the last chord for three of them, 0.66 s.
    /// </summary>
    static Signal Failed() =>
        (Phrase(Kalimba, 0.22, "C5 B4 E4+A4 - -") + Phrase(Harp, 0.22, "F3+A3 E3+G3 A2+C4 - -") * 0.5).InRoom(0.25, 1.1);
}
