namespace Tessmoor.Sounds;

/// <summary>What starts on one step of a line, and for how many steps it is held.</summary>
readonly record struct Note(int Step, int Length, string[] Names);

/// <summary>
/// Reads lines such as <c>E5 - G5 . | C5+E5 - - -</c>. Each word is one step: a dash holds the note before it,
/// a dot rests, a plus joins notes that sound together, and bars end at a stroke or with the line.
/// </summary>
static class Notation
{
    const StringSplitOptions Tidy = StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries;

    // Notes that sound together are rolled a little, as by a hand.
    const double StrumSeconds = 0.009;

    public static string[][] Bars(string text) => [.. text.Split(['|', '\n'], Tidy).Select(bar => bar.Split(' ', Tidy))];

    public static IEnumerable<Note> Notes(string[] words) =>
        from step in Enumerable.Range(0, words.Length)
        where words[step] is not ("-" or ".")
        select new Note(step, 1 + words.Skip(step + 1).TakeWhile(word => word == "-").Count(), words[step].Split('+'));

    public static Signal Strum(Instrument instrument, IEnumerable<string> notes, double held) =>
        Signal.Mix(notes.Select((note, i) => (i * StrumSeconds, instrument(Pitch.Hz(note), held))));

    /// <summary>Plays a short line in strict time, <paramref name="step"/> seconds a word.</summary>
    public static Signal Phrase(Instrument instrument, double step, string line) =>
        Signal.Mix(Notes(line.Split(' ', Tidy)).Select(note =>
            (note.Step * step, Strum(instrument, note.Names, note.Length * step))));
}
