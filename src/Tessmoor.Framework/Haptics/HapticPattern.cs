namespace Tessmoor;

/// <summary>One buzz of a pattern. Times are in seconds, from the pattern's start; the rest runs from 0 to 1.</summary>
public sealed class HapticEvent
{
    public float Intensity;
    public float Sharpness;
    public float StartTime;
    public float Duration;
}

/// <summary>A named run of buzzes, in time order.</summary>
public sealed class HapticPattern(string id, HapticEvent[] pattern)
{
    public string ID = id;
    public HapticEvent[] Pattern = pattern;

    /// <summary>The stretches one after another, in seconds. A pause has no intensity; overlapping buzzes queue.</summary>
    internal IEnumerable<(float Seconds, float? Intensity)> Segments()
    {
        var end = 0f;
        foreach (var buzz in Pattern)
        {
            if (buzz.StartTime > end)
                yield return (buzz.StartTime - end, null);
            yield return (buzz.Duration, buzz.Intensity);
            end = buzz.StartTime + buzz.Duration;
        }
    }
}
