/*
 * Writes a fixed header and then the samples, creating missing folders because clip names may
 * contain slashes. The sizes come first, as the sample count is already known.
 */
namespace Tessmoor.Sounds;

/// <summary>Writes 16-bit mono PCM files.</summary>
static class WaveFile
{
    /// <summary>
    /// The short type makes the writer emit two bytes; an int here would shift every later header
    /// field.
    /// </summary>
    const short Pcm = 1;
    const short Channels = 1;
    const short BytesPerSample = 2;
    const int FormatBytes = 16;
    const int HeaderBytes = 36;

    public static void Write(string path, double[] samples, int rate)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using var file = new BinaryWriter(File.Create(path));
        var dataBytes = samples.Length * BytesPerSample;

        file.Write("RIFF"u8);
        file.Write(HeaderBytes + dataBytes);
        file.Write("WAVEfmt "u8);
        file.Write(FormatBytes);
        file.Write(Pcm);
        file.Write(Channels);
        file.Write(rate);
        file.Write(rate * BytesPerSample);
        file.Write(BytesPerSample);
        file.Write((short)(BytesPerSample * 8));
        file.Write("data"u8);
        file.Write(dataBytes);

        // Full scale maps to 32767, and a sample that rounds outside the short range throws
        // instead of wrapping round.
        foreach (var sample in samples)
            file.Write(checked((short)Math.Round(sample * short.MaxValue)));
    }
}
