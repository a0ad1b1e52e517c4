namespace Tessmoor;

public delegate void AudioCallback();

/// <summary>A handle on one clip playing on one source.</summary>
public sealed class AudioCase
{
    Routine? endRoutine;

    /// <param name="callback">Not called; <see cref="OnComplete"/> is what waits for the end.</param>
    public AudioCase(SoundClip clip, SoundSource source, AudioType type, AudioCallback? callback = null)
    {
        (Source, Type) = (source, type);
        source.Clip = clip;
    }

    public SoundSource Source { get; }
    public AudioType Type { get; }

    public void Play() => Source.Play();

    /// <summary>Also calls off the callback of <see cref="OnComplete"/>.</summary>
    public void Stop()
    {
        Source.Stop();
        endRoutine?.Stop();
    }

    public void FadeIn(float value, float time) => Source.DOVolume(value, time);

    public void FadeOut(float value, float time, bool stop = false) =>
        Source.DOVolume(value, time).OnComplete(stop ? Source.Stop : null);

    /// <summary>Calls back when the clip's length has passed in game time, counted from now.</summary>
    public AudioCase OnComplete(AudioCallback onAudioEnded)
    {
        endRoutine?.Stop();
        endRoutine = Tween.InvokeRoutine(WaitForEnd(onAudioEnded));
        return this;
    }

    IEnumerable<Wait> WaitForEnd(AudioCallback onAudioEnded)
    {
        yield return Wait.Seconds(Source.Clip?.Length ?? 0);
        onAudioEnded();
    }
}
