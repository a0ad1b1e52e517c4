namespace Tessmoor.Engine;

/// <summary>Time in seconds. Game time follows the scale and stands still in a pause; real time does neither.</summary>
public static class Clock
{
    public const float FixedDelta = 0.02f;

    /// <summary>
    /// No frame counts for more than this in game time, so that a stall does not jump the game. Real time is not capped:
    /// what runs on it keeps pace with the wall however slow the frames.
    /// </summary>
    public const float LongestFrame = 0.1f;

    static double time;
    static double realTime;
    static double fixedTime;
    static TimeProvider wall = TimeProvider.System;

    public static int Frame { get; private set; }

    /// <summary>
    /// A number that no other frame of the process has had, for marks that must never match one made in an earlier run.
    /// </summary>
    internal static long UniqueFrame { get; private set; }
    public static float Delta { get; private set; }
    public static float RealDelta { get; private set; }
    public static float Time => (float)time;
    public static float RealTime => (float)realTime;
    public static float Scale { get; set; } = 1;

    /// <summary>Stops game time without touching the scale, as under a full-screen ad.</summary>
    public static bool IsPaused { get; set; }

    /// <summary>The local date and time on the wall.</summary>
    public static DateTime Now => DateTime.SpecifyKind(wall.GetLocalNow().DateTime, DateTimeKind.Local);

    internal static void Reset(TimeProvider wallClock)
    {
        wall = wallClock;

        // Two on, so that not even the last frame of the run before counts as the one before this run's first.
        UniqueFrame += 2;
        time = realTime = fixedTime = 0;
        Delta = RealDelta = Frame = 0;
        Scale = 1;
        IsPaused = false;
    }

    internal static void Advance(float elapsed)
    {
        Frame++;
        UniqueFrame++;
        RealDelta = Math.Max(0, elapsed);
        Delta = IsPaused ? 0 : Math.Min(RealDelta, LongestFrame) * Scale;
        realTime += RealDelta;
        time += Delta;
    }

    internal static bool TakeFixedStep()
    {
        if (fixedTime + FixedDelta > time)
            return false;

        fixedTime += FixedDelta;
        return true;
    }
}
