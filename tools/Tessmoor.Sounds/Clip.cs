namespace Tessmoor.Sounds;

/// <summary>How loud an effect is heard, in dB. The more often it plays, the lower it belongs.</summary>
enum Level
{
    Faint = -28,
    Gentle = -24,
    Clear = -21,
    Festive = -18,
}

/// <summary>A finished sound: levelled, free of offset, and either ending in silence or running into its own start.</summary>
sealed record Clip(string Name, int Rate, double[] Samples)
{
    /// <summary>The length of an effect that repeats while a tool is held.</summary>
    public const double LoopSeconds = 1;

    const int MusicRate = 32000;
    const double RumbleHz = 40;

    // Low enough for the music and several effects to sound at once.
    const double EffectPeakDb = -9;
    const double MusicPeakDb = -14;

    public static Clip Effect(string name, Level level, Signal sound) =>
        Levelled(name, level, Cleaned(sound).TrimTail());

    public static Clip Loop(string name, Level level, Signal sound) =>
        Levelled(name, level, Cleaned(sound).Wrap(LoopSeconds));

    public static Clip Music(string name, Song song)
    {
        var loop = Cleaned(song.Play()).Wrap(song.Seconds).AtPeak(MusicPeakDb);
        return new(name, MusicRate, Resampler.LowerLoop(loop, MusicRate));
    }

    // The padding lets the filter ring out, so that no offset is left and a loop closes exactly.
    static Signal Cleaned(Signal sound) => sound.Pad(0.1).HighPass(RumbleHz);

    static Clip Levelled(string name, Level level, Signal sound)
    {
        var levelled = sound.AtLoudness((int)level);
        var limited = levelled.Peak > Levels.Gain(EffectPeakDb) ? levelled.AtPeak(EffectPeakDb) : levelled;
        return new(name, Signal.Rate, limited.Samples);
    }
}
