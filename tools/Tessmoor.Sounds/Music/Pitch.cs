namespace Tessmoor.Sounds;

/// <summary>Note names such as <c>E5</c>. Every sound is in C major, so there are no sharps or flats.</summary>
static class Pitch
{
    const string Semitones = "C D EF G A B";

    public static double Hz(string note)
    {
        if (note is not [>= 'A' and <= 'G' and var letter, >= '0' and <= '8' and var octave])
            throw new FormatException($"'{note}' is not a note.");

        var aboveA4 = Semitones.IndexOf(letter) - Semitones.IndexOf('A') + 12 * (octave - '4');
        return 440 * Math.Pow(2, aboveA4 / 12.0);
    }
}
