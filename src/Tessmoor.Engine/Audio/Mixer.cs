using System.Runtime.InteropServices;

namespace Tessmoor.Engine;

/// <summary>Sums what all sources play. The game sets volumes; the sound device pulls samples on a thread of its own.</summary>
public static class Mixer
{
    public const int SampleRate = 44100;
    public const float SilentDecibels = -80;

    // Above this level the sum is rounded off, so that a pile of sounds never clips.
    const float Knee = 0.7f;
    const float Ceiling = 0.98f;

    static readonly Lock gate = new();
    static readonly List<Voice> voices = [];
    static readonly Dictionary<string, float> decibels = [];
    static volatile bool isPaused;
    static volatile bool isAway;
    static PauseBridge pauseBridge = new();

    /// <summary>Holds every sound where it is.</summary>
    public static bool IsPaused
    {
        get => isPaused;
        set => isPaused = value;
    }

    /// <summary>Holds every sound where it is while the game is away, whatever the game's own pause says.</summary>
    internal static bool IsAway
    {
        get => isAway;
        set => isAway = value;
    }

    /// <summary>Sets the level, in decibels, of the sources whose <see cref="SoundSource.Channel"/> has this name.</summary>
    public static void SetVolume(string channel, float level) => decibels[channel] = level;

    public static float GetVolume(string channel) => decibels.GetValueOrDefault(channel);

    /// <summary>Fills a buffer with the next samples, left and right in turn.</summary>
    public static void Mix(Span<float> output)
    {
        output.Clear();
        var frames = MemoryMarshal.Cast<float, Vector2>(output);
        var isSilent = isPaused || isAway;
        lock (gate)
        {
            for (var i = voices.Count - 1; i >= 0 && !isSilent; i--)
            {
                if (!voices[i].AddTo(frames))
                    voices.RemoveAt(i);
            }

            pauseBridge.Smooth(frames, isSilent);
        }

        foreach (ref var sample in output)
        {
            var excess = MathF.Abs(sample) - Knee;
            if (excess > 0)
                sample = MathF.CopySign(Knee + (Ceiling - Knee) * MathF.Tanh(excess / (Ceiling - Knee)), sample);
        }
    }

    /// <summary>True once a device has promised to call <see cref="Mix"/>; until then nothing is kept for it.</summary>
    public static bool HasOutput { get; set; }

    internal static float GainOf(string? channel) => (channel is null ? 0 : GetVolume(channel)) switch
    {
        <= SilentDecibels => 0,
        var level => MathF.Pow(10, level / 20),
    };

    internal static void Start(Voice voice, SoundClip clip, VoiceSetting setting)
    {
        lock (gate)
        {
            voice.Start(clip, setting);
            if (HasOutput && !voices.Contains(voice))
                voices.Add(voice);
        }
    }

    internal static void Adjust(Voice voice, VoiceSetting setting)
    {
        lock (gate)
            voice.Setting = setting;
    }

    internal static void Stop(Voice voice)
    {
        lock (gate)
            voice.Stop();
    }

    internal static void Reset()
    {
        lock (gate)
        {
            voices.Clear();
            pauseBridge = new PauseBridge();
        }
        decibels.Clear();
        isPaused = isAway = false;
    }
}
