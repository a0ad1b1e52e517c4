namespace Tessmoor.Sounds;

/// <summary>A value that changes with the time in seconds: an envelope, a glide or a filter sweep.</summary>
delegate double Curve(double time);

/// <summary>A stretch of mono sound. Every operation returns a new one.</summary>
sealed class Signal(double[] samples)
{
    public const int Rate = 44100;

    const double EdgeSeconds = 0.01;
    const double InaudibleDb = -52;

    public double[] Samples { get; } = samples;

    public double Seconds => (double)Samples.Length / Rate;

    public double Peak => Samples.Max(Math.Abs);

    public static Signal operator *(Signal signal, double gain) => signal.Shape(_ => gain);

    public static Signal operator +(Signal first, Signal second) => Mix([(0, first), (0, second)]);

    public static int Count(double seconds) => (int)Math.Round(seconds * Rate);

    /// <summary>Calls <paramref name="wave"/> once for each sample, in order, so it may keep state.</summary>
    public static Signal From(double seconds, Curve wave)
    {
        var samples = new double[Count(seconds)];
        for (var i = 0; i < samples.Length; i++)
            samples[i] = wave((double)i / Rate);

        return new(samples);
    }

    public static Signal Mix(IEnumerable<(double Start, Signal Sound)> layers)
    {
        var placed = layers.Select(layer => (Offset: Count(layer.Start), layer.Sound.Samples)).ToList();
        var sum = new double[placed.Max(layer => layer.Offset + layer.Samples.Length)];
        foreach (var (offset, samples) in placed)
        {
            for (var i = 0; i < samples.Length; i++)
                sum[offset + i] += samples[i];
        }

        return new(sum);
    }

    public static Signal Sum(IEnumerable<Signal> sounds) => Mix(sounds.Select(sound => (0.0, sound)));

    /// <summary>Passes each sample and its time to <paramref name="process"/>, in order.</summary>
    public Signal Map(Func<double, double, double> process)
    {
        var next = 0;
        return From(Seconds, time => process(Samples[next++], time));
    }

    public Signal Shape(Curve envelope) => Map((sample, time) => sample * envelope(time));

    public Signal After(double seconds) => Mix([(seconds, this)]);

    public Signal Pad(double seconds) => new([.. Samples, .. new double[Count(seconds)]]);

    public Signal FadeOut(double seconds = EdgeSeconds) => Shape(time => Curves.Ease((Seconds - time) / seconds));

    /// <summary>Drops the end that is too quiet to hear.</summary>
    public Signal TrimTail()
    {
        var floor = Peak * Levels.Gain(InaudibleDb);
        var last = Array.FindLastIndex(Samples, sample => Math.Abs(sample) > floor);
        return new Signal(Samples[..(last + 1)]).FadeOut();
    }

    /// <summary>Makes a loop: what rings on past <paramref name="seconds"/> is heard under the start.</summary>
    public Signal Wrap(double seconds)
    {
        var loop = new double[Count(seconds)];
        for (var i = 0; i < Samples.Length; i++)
            loop[i % loop.Length] += Samples[i];

        return new(loop);
    }
}
