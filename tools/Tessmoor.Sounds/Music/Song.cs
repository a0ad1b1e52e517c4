namespace Tessmoor.Sounds;

/// <summary>One player's line, in eighth notes, at a loudness in dB against the others. A short line repeats.</summary>
sealed record Track(Instrument Instrument, double Loudness, string Line);

/// <summary>A run of bars: their chords, which share a bar evenly, and what is played over them.</summary>
sealed record Section(string Chart, params Track[] Tracks)
{
    public string[][] Bars { get; } = Notation.Bars(Chart);
}

/// <summary>A piece of music. <paramref name="Swing"/> is the share of an eighth by which off-beats come late.</summary>
sealed record Song(double BeatsPerMinute, int BeatsPerBar, double Swing, params Section[] Sections)
{
    const double LoosenessSeconds = 0.006;

    public double Seconds => TimeOf(Sections.Sum(StepsIn));

    int StepsPerBar => BeatsPerBar * 2;

    /// <summary>Plays the song once. It rings on past <see cref="Seconds"/>.</summary>
    public Signal Play()
    {
        var random = new Random(1);
        var layers = new List<(double, Signal)>();
        var start = 0;
        foreach (var section in Sections)
        {
            foreach (var track in section.Tracks)
                layers.Add((TimeOf(start), Play(section, track, random)));

            start += StepsIn(section);
        }

        return Signal.Mix(layers).InRoom(wet: 0.24, seconds: 1.6);
    }

    Signal Play(Section section, Track track, Random random) =>
        Signal.Mix(Notation.Notes(Words(section, track)).Select(note =>
        {
            var start = TimeOf(note.Step);
            var names = note.Names.Select(name => Chords.Resolve(name, ChordAt(section, note.Step)));
            var sound = Notation.Strum(track.Instrument, names, TimeOf(note.Step + note.Length) - start);
            return (start + random.Between(0, LoosenessSeconds), sound * (Accent(note.Step) * random.Between(0.9, 1)));
        })).AtLoudness(track.Loudness);

    string[] Words(Section section, Track track)
    {
        var bars = Notation.Bars(track.Line);
        if (section.Bars.Length % bars.Length != 0 || bars.Any(bar => bar.Length != StepsPerBar))
            throw new FormatException($"This line does not fill its bars: {track.Line}");

        return [.. section.Bars.SelectMany((_, bar) => bars[bar % bars.Length])];
    }

    string ChordAt(Section section, int step)
    {
        var chords = section.Bars[step / StepsPerBar];
        return chords[step % StepsPerBar * chords.Length / StepsPerBar];
    }

    int StepsIn(Section section) => section.Bars.Length * StepsPerBar;

    double TimeOf(int step) => (step + step % 2 * Swing) * 30 / BeatsPerMinute;

    double Accent(int step) => step % StepsPerBar == 0 ? 1 : step % 2 == 0 ? 0.9 : 0.76;
}
