/*
 * Writes the waltz out as data: two sections of sixteen bars, each with its chords and a line for
 * each instrument. A bar has six words for three beats, so a word is half a beat, and a section
 * lasts 48 beats, about 26.7 s. Numbers in a line are voices that Chords turns into notes of the
 * current chord, while note names stay as written.
 */
using static Tessmoor.Sounds.Drums;
using static Tessmoor.Sounds.Instruments;

namespace Tessmoor.Sounds;

/// <summary>The puzzle game's music: a homely waltz for kalimba and harp, answered by bells.</summary>
static class PuzzlesTune
{
    /// <summary>
    /// Over C, the harp's 3+4+5 is G3, C4 and E4; over G/B it is G3, B3 and D4. The brush's G7 is a
    /// note and not the chord. The bells speak in bars 4 and 8, where the kalimba holds a long
    /// note.
    /// </summary>
    static readonly Section Theme = new(
        "C | G/B | Am | Em | F | C/E | Dm | G | C | G/B | Am | Em | F | C/G | G7 | C",
        new(Kalimba, 0, """
            G4 -  C5 -  E5 -  | D5 -  -  E5 D5 -  | C5 -  E5 -  A5 -  | G5 -  -  -  -  -
            A5 -  -  G5 F5 -  | G5 -  E5 -  C5 -  | D5 -  -  E5 F5 -  | D5 -  -  -  .  .
            G4 -  C5 -  E5 -  | D5 -  -  E5 D5 -  | C5 -  E5 -  A5 -  | G5 -  -  -  E5 -
            A5 -  C6 -  A5 -  | G5 -  -  E5 C5 -  | F5 -  -  E5 D5 -  | C5 -  -  -  .  .
            """),
        new(Bell, -11, """
            .  .  .  .  .  .  | .  .  .  .  .  .  | .  .  .  .  .  .  | .  .  B5 E6 G6 -
            .  .  .  .  .  .  | .  .  .  .  .  .  | .  .  .  .  .  .  | .  .  G6 D6 B5 -
            """),
        new(Harp, -8, ". . 3+4+5 . 4+5 ."),
        new(Pad, -15, "3+4+5 - - - - -"),
        new(Bass, -7, "1 - - - - ."),
        new(Brush, -25, ". . G7 . A7 ."));

    /// <summary>
    /// The flute's silent bars are written out to keep its entry in bar 8. The shorter patterns
    /// have one or two bars, which divide the sixteen evenly. The closing G leads back to the
    /// theme's opening C.
    /// </summary>
    static readonly Section Answer = new(
        "Am | Em | F | C | Dm | Am | F | G | F | G | Em | Am | Dm | C/E | F | G",
        new(Bell, -0.5, """
            E5 D5 C5 -  A4 -  | B4 -  E5 -  G5 -  | A5 G5 F5 -  C5 -  | E5 -  -  -  .  .
            F5 E5 D5 -  A4 -  | C5 -  E5 -  A5 -  | A5 G5 F5 -  A5 -  | G5 -  -  -  .  .
            C6 -  -  B5 A5 -  | B5 -  -  A5 G5 -  | G5 -  E5 -  B5 -  | A5 -  -  -  E5 -
            F5 -  -  E5 D5 -  | E5 -  G5 -  C5 -  | A4 -  C5 -  F5 -  | D5 -  -  -  B4 -
            """),
        new(Flute, -11, """
            .  .  .  .  .  .  | .  .  .  .  .  .  | .  .  .  .  .  .  | .  .  .  .  .  .
            .  .  .  .  .  .  | .  .  .  .  .  .  | .  .  .  .  .  .  | .  .  G4 -  B4 -
            C5 -  -  -  -  -  | D5 -  -  -  -  -  | B4 -  -  -  -  -  | C5 -  -  -  -  -
            A4 -  -  -  -  -  | G4 -  -  -  -  -  | F4 -  -  -  A4 -  | G4 -  -  -  -  .
            """),
        new(Harp, -8, "3 4 5 6 5 4"),
        new(Pad, -13, "3+4+5 - - - - -"),
        new(Bass, -7, "1 - - - - . | 1 - - - 2 -"),
        new(Shaker, -25, ". . G8 E8 G8 ."),
        new(HandDrum, -21, "G2 . . . . ."));

    /// <summary>
    /// Must stay below both sections: static initialisers run in the order they are written, and
    /// above them it would be given nulls.
    /// </summary>
    public static Song Song { get; } = new(BeatsPerMinute: 108, BeatsPerBar: 3, Swing: 0, Theme, Answer);
}
