namespace Tessmoor.Engine;

/// <summary>Spreads the step at either end of a pause over some milliseconds, so that it does not click.</summary>
sealed class PauseBridge
{
    const float Decay = 0.99f;
    const float Inaudible = 0.0001f;

    Vector2 lastFrame;
    Vector2 step;
    bool wasPaused;

    public void Smooth(Span<Vector2> frames, bool isPaused)
    {
        if (frames.IsEmpty)
            return;

        if (isPaused != wasPaused)
            (step, wasPaused) = (lastFrame - frames[0], isPaused);

        for (var i = 0; i < frames.Length && step.Length() > Inaudible; i++)
            frames[i] += step *= Decay;

        lastFrame = frames[^1];
    }
}
