namespace Tessmoor;

/// <summary>Paces feedback that repeats: drops what comes too soon, and counts the steps of a quick run.</summary>
sealed class Streak
{
    float lastPlayedTime = float.MinValue;
    float endTime = float.MinValue;
    int step;

    /// <summary>Counts a play, unless the last one was less than <paramref name="minDelay"/> seconds ago.</summary>
    public bool TryPlay(float minDelay)
    {
        if (Clock.Time < lastPlayedTime + minDelay)
            return false;

        lastPlayedTime = Clock.Time;
        return true;
    }

    public void ForgetLastPlay() => lastPlayedTime = float.MinValue;

    /// <summary>One step further up the range, or its low end after a pause longer than <paramref name="resetTime"/>.</summary>
    public float Climb(DuoFloat range, int steps, float resetTime)
    {
        step = endTime < Clock.Time ? 0 : step + 1;
        endTime = Clock.Time + resetTime;
        return range.Lerp((float)step / Math.Max(1, steps));
    }
}
