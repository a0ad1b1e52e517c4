namespace Tessmoor.Engine;

/// <summary>
/// Images that pictures will soon want, such as those of a piece as it swells in the hand: the next painter makes them on
/// other threads after it has drawn, and keeps them as it keeps those that it drew.
/// </summary>
[StaticUnload]
static class Foresight
{
    static readonly List<(Sprite Sprite, float Zoom)> wanted = [];

    public static bool IsEmpty => wanted.Count == 0;

    /// <summary>On the main thread.</summary>
    public static void Add(Sprite sprite, float zoom) => wanted.Add((sprite, zoom));

    /// <summary>Begins the jobs for the images that are not kept yet at the painter's density, and forgets the wishes.</summary>
    public static void Begin(float density, List<RasterJob> jobs)
    {
        foreach (var (sprite, zoom) in wanted)
        {
            if (sprite.BeginAhead(zoom, density) is { } job)
                jobs.Add(job);
        }

        wanted.Clear();
    }

    public static void UnloadStatic() => wanted.Clear();
}
