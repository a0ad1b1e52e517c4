namespace Tessmoor.Sounds;

/// <summary>A small warm room: eight delay lines that feed each other.</summary>
static class Reverb
{
    const double Brightness = 0.6;
    const double Diffusion = 0.6;

    // Primes, so that the echoes do not pile up on one pitch.
    static readonly int[] EchoLengths = [887, 1129, 1367, 1613, 1901, 2239, 2591, 3011];
    static readonly int[] DiffuserLengths = [113, 241, 389];

    /// <summary>Adds a tail that takes <paramref name="seconds"/> to fall by 60 dB.</summary>
    public static Signal InRoom(this Signal dry, double wet = 0.2, double seconds = 0.7)
    {
        var diffused = DiffuserLengths.Aggregate(dry.Pad(seconds).HighPass(250), Diffuse);
        return dry + Echo(diffused, seconds).FadeOut() * wet;
    }

    static Signal Diffuse(Signal sound, int length)
    {
        var line = new DelayLine(length);
        return sound.Map((sample, _) =>
        {
            var delayed = line.Oldest;
            var fed = sample + Diffusion * delayed;
            line.Push(fed);
            return delayed - Diffusion * fed;
        });
    }

    static Signal Echo(Signal sound, double seconds)
    {
        var lines = Array.ConvertAll(EchoLengths, length => new DelayLine(length));
        var losses = Array.ConvertAll(EchoLengths, length => Levels.Gain(-60 * length / (seconds * Signal.Rate)));
        var echoes = new double[lines.Length];
        return sound.Map((sample, _) =>
        {
            for (var i = 0; i < lines.Length; i++)
                echoes[i] += Brightness * (lines[i].Oldest * losses[i] - echoes[i]);

            // Taking twice the mean from each line mixes them all and keeps their energy.
            var mean = echoes.Average();
            for (var i = 0; i < lines.Length; i++)
                lines[i].Push(echoes[i] - 2 * mean + (i % 2 == 0 ? sample : -sample));

            return 2 * mean;
        });
    }

    sealed class DelayLine(int length)
    {
        readonly double[] samples = new double[length];
        int position;

        public double Oldest => samples[position];

        public void Push(double sample)
        {
            samples[position] = sample;
            position = (position + 1) % samples.Length;
        }
    }
}
