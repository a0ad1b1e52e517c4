/*
 * Holds one piece as data: chord charts with lines over them, joined into a song that is rendered
 * only when played. Note names such as 4 or 5 are resolved with the chord at the note's first
 * step, so one backing serves all three sections. Static fields initialise from top to bottom, so
 * the shared tracks must stay above the sections, and the sections above the song.
 */
using static Tessmoor.Sounds.Drums;
using static Tessmoor.Sounds.Instruments;

namespace Tessmoor.Sounds;

/// <summary>The tile game's music: a lightly swung stroll for marimba and ukulele, with a flute in the bridge.</summary>
static class TilesTune
{
    /// <summary>
    /// Each bar needs eight words, and a line's bar count must divide its section's, or playing
    /// throws. These one-bar lines repeat eight times.
    /// </summary>
    static readonly Track[] Rhythm =
    [
        new(Bass, -6, "1 - . 2 1 - 2 ."),
        new(Shaker, -23, "G8 E8 G8 E8 G8 E8 G8 E8"),
        new(HandDrum, -19, "G2 . . . G2 . . ."),
    ];

    static readonly Track OffBeats = new(Ukulele, -7, ". . 4+5+6 . . 5+4 4+5+6 .");

    /// <summary>
    /// Bar seven has two chords: its steps 0 to 3 take Dm, and 4 to 7 take G.
    /// </summary>
    static readonly Section Theme = new(
        "C | Em | F | G | C | Am | Dm G | C",
        [
            new(Marimba, 0, """
                E5 -  G5 E5 -  C5 D5 E5 | G5 -  E5 -  B4 -  .  .  | A4 -  C5 A4 -  C5 F5 E5 | D5 -  -  -  .  G4 B4 D5
                E5 -  G5 E5 -  C5 D5 E5 | A5 -  G5 -  E5 -  .  C5 | D5 -  F5 A4 B4 -  D5 -  | C5 -  -  -  .  G4 C5 D5
                """),
            new(Pad, -15, "3+4+5 - - - 3+4+5 - - -"),
            OffBeats,
            .. Rhythm,
        ]);

    static readonly Section ThemeWithBells = new(
        "C | Em | F | G | C | F | C/G G | C",
        [
            new(Marimba, 0, """
                E5 -  G5 E5 -  C5 D5 E5 | G5 -  E5 -  B4 -  .  .  | A4 -  C5 A4 -  C5 F5 E5 | D5 -  -  -  .  G4 B4 D5
                E5 -  G5 E5 -  C5 E5 G5 | C6 -  A5 -  F5 -  .  A5 | G5 -  E5 C5 D5 -  E5 D5 | C5 -  -  -  .  C5 E5 G5
                """),
            new(Bell, -8, """
                C6 -  -  -  .  .  .  .  | .  .  .  .  .  E6 B5 G5 | A5 -  -  -  .  .  .  .  | .  G5 B5 D6 -  -  .  .
                C6 -  -  -  .  .  .  .  | .  .  .  .  C6 -  F6 -  | E6 -  -  -  B5 -  -  -  | C6 -  G6 E6 -  -  .  .
                """),
            new(Pad, -13, "3+4+5 - - - 3+4+5 - - -"),
            new(WoodBlock, -19, ". . G5 . . . G5 . | . . G5 . . G5 C6 ."),
            OffBeats,
            .. Rhythm,
        ]);

    static readonly Section Bridge = new(
        "F | G | Em | Am | Dm | C/E | F | G",
        [
            new(Flute, -3, """
                A5 -  -  -  -  G5 F5 A5 | G5 -  -  -  D5 -  -  .  | G5 -  -  -  -  F5 E5 G5 | E5 -  -  -  C5 -  -  .
                F5 -  -  -  -  E5 D5 F5 | E5 -  G5 -  C6 -  -  B5 | A5 -  -  -  F5 -  E5 -  | D5 -  -  -  .  G4 B4 D5
                """),
            new(Marimba, -7, "3 5 4 6 . 5 4 5"),
            new(Pad, -12, "3+4+5 - - - - - - -"),
            .. Rhythm,
        ]);

    /// <summary>
    /// 24 bars of 8 steps at 0.3 s last 57.6 s. Swing puts the first off-beat at 1.18 * 0.3 = 0.354
    /// s.
    /// </summary>
    public static Song Song { get; } = new(BeatsPerMinute: 100, BeatsPerBar: 4, Swing: 0.18, Theme, ThemeWithBells, Bridge);
}
