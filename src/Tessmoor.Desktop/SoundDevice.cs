using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Tessmoor.Desktop;

/// <summary>Feeds the mixer's output to the system's sound device. Where there is none, the game plays on in silence.</summary>
sealed unsafe class SoundDevice : IDisposable
{
    const int BlockSamples = 1024;

    readonly SDL_AudioStream* stream;

    public SoundDevice()
    {
        // Without a sound card only a sound server can answer, and ALSA would fill the log with its complaints.
        if (OperatingSystem.IsLinux() && !Directory.Exists("/dev/snd"))
            SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "pulseaudio");

        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 2, freq = Mixer.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, 0);

        Mixer.HasOutput = stream is not null && SDL_ResumeAudioStreamDevice(stream);
        Description = Mixer.HasOutput ? $"sound through {SDL_GetCurrentAudioDriver()}" : $"no sound ({SDL_GetError()})";
    }

    public string Description { get; }

    public void Dispose()
    {
        Mixer.HasOutput = false;
        if (stream is not null)
            SDL_DestroyAudioStream(stream);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Feed(nint userData, SDL_AudioStream* stream, int bytesNeeded, int bytesInAll)
    {
        var block = stackalloc float[BlockSamples];
        for (var left = bytesNeeded / sizeof(float); left > 0; left -= BlockSamples)
        {
            var count = Math.Min(left, BlockSamples);
            Mixer.Mix(new Span<float>(block, count));
            SDL_PutAudioStreamData(stream, (nint)block, count * sizeof(float));
        }
    }
}
