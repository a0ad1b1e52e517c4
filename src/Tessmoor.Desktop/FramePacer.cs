using System.Diagnostics;
using static SDL.SDL3;

namespace Tessmoor.Desktop;

/// <summary>Measures frames and sleeps between them.</summary>
sealed class FramePacer
{
    /// <summary>Well below <see cref="Clock.LongestFrame"/>, so that countdowns lose no time.</summary>
    const int DozeMilliseconds = 50;

    readonly Stopwatch clock = Stopwatch.StartNew();
    TimeSpan frameStart;
    TimeSpan due;

    /// <summary>The seconds since the last frame began.</summary>
    public float BeginFrame()
    {
        var previous = frameStart;
        frameStart = clock.Elapsed;
        return (float)(frameStart - previous).TotalSeconds;
    }

    public void WaitForNextFrame(int framesPerSecond)
    {
        // Counted from the last due time, so that oversleeping does not add up; a late frame is not made up for.
        due += TimeSpan.FromSeconds(1.0 / Math.Max(1, framesPerSecond));
        var now = clock.Elapsed;
        if (due > now)
            SDL_DelayNS((ulong)(due - now).TotalNanoseconds);
        else
            due = now;
    }

    /// <summary>Sleeps for several frames, but no longer than until the player does something.</summary>
    public unsafe void Doze()
    {
        SDL_WaitEventTimeout(null, DozeMilliseconds);
        due = clock.Elapsed;
    }
}
