/*
 * Turns 16-bit mono WAV files into clips of samples held in memory. Load answers from a cache by
 * name and has ReadFile parse the file on a miss, walking its chunks with FindChunk. Voices then
 * read the sample array directly while mixing.
 */
using System.Collections.Concurrent;
using System.Runtime.InteropServices;

namespace Tessmoor.Engine;

/// <summary>A mono recording.</summary>
public sealed class SoundClip(string name, int sampleRate, short[] samples)
{
    /// <summary>
    /// Threads racing on a new name may each read the file, but all get the one clip that was
    /// stored. A failed read stores nothing.
    /// </summary>
    static readonly ConcurrentDictionary<string, SoundClip> loaded = [];

    public string Name => name;

    /// <summary>In seconds.</summary>
    public float Length => (float)samples.Length / sampleRate;

    internal int SampleRate => sampleRate;
    internal short[] Samples => samples;

    /// <summary>The clip in content/audio/<paramref name="name"/>.wav, read once.</summary>
    public static SoundClip Load(string name) => loaded.GetOrAdd(name, ReadFile);

    static SoundClip ReadFile(string name) => Content.Read($"audio/{name}.wav", stream =>
    {
        using var reader = new BinaryReader(stream);
        if (!reader.ReadBytes(12).AsSpan().StartsWith("RIFF"u8))
            throw new InvalidDataException("It is not a WAV file.");

        // FindChunk runs first, so Position is already the start of the chunk's data.
        var formatEnd = FindChunk(reader, "fmt "u8) + stream.Position;
        var (encoding, channels, rate) = (reader.ReadInt16(), reader.ReadInt16(), reader.ReadInt32());
        // Skips byte rate and block alignment to reach the bit depth.
        stream.Position += 6;
        if (encoding != 1 || channels != 1 || rate <= 0 || reader.ReadInt16() != 16)
            throw new InvalidDataException("Sounds must be 16-bit mono.");

        stream.Position = formatEnd;
        var samples = new short[Math.Min(FindChunk(reader, "data"u8), stream.Length) / sizeof(short)];
        stream.ReadExactly(MemoryMarshal.AsBytes(samples.AsSpan()));
        return new SoundClip(name, rate, samples);
    });

    /// <summary>Moves on to the start of a chunk's data and answers its length.</summary>
    static long FindChunk(BinaryReader reader, ReadOnlySpan<byte> tag)
    {
        while (true)
        {
            var isWanted = tag.SequenceEqual(reader.ReadBytes(4));
            // Throws at the end of the stream, which ends the search for an absent chunk.
            long length = reader.ReadUInt32();
            if (isWanted)
                return length;
            // Chunks are padded to even lengths: 5 bytes take up 6.
            reader.BaseStream.Position += length + length % 2;
        }
    }
}
