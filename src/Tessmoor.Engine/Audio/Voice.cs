namespace Tessmoor.Engine;

/// <param name="Gain">Left and right.</param>
readonly record struct VoiceSetting(Vector2 Gain, float Pitch, bool Loops);

/// <summary>A clip on its way to the speakers. Touched only under the mixer's lock.</summary>
sealed class Voice
{
    // The gain follows its setting over some milliseconds, so that neither a change nor a stop clicks.
    const float GainResponse = 0.005f;
    const float Inaudible = 0.0005f;

    SoundClip? clip;
    double position;
    Vector2 gain;
    bool isStopping;

    public VoiceSetting Setting { get; set; }

    public void Start(SoundClip sound, VoiceSetting setting)
    {
        (clip, position, isStopping) = (sound, 0, false);
        Setting = setting;
        gain = setting.Gain;
    }

    public void Stop() => isStopping = true;

    /// <summary>Adds the next stretch to the frames; false when the voice has ended.</summary>
    public bool AddTo(Span<Vector2> frames)
    {
        if (clip is not { Samples: { Length: > 0 } samples })
            return false;

        var step = (double)Setting.Pitch * clip.SampleRate / Mixer.SampleRate;
        var target = isStopping ? Vector2.Zero : Setting.Gain;
        foreach (ref var frame in frames)
        {
            if (position >= samples.Length)
            {
                if (!Setting.Loops)
                    return false;
                position %= samples.Length;
            }

            var index = (int)position;
            var next = index + 1 < samples.Length ? samples[index + 1] : Setting.Loops ? samples[0] : 0;
            gain += (target - gain) * GainResponse;
            frame += gain * (float.Lerp(samples[index], next, (float)(position - index)) / short.MaxValue);
            position += step;
        }

        if (Vector2.Distance(gain, target) > Inaudible)
            return true;

        gain = target;
        return !isStopping;
    }
}
