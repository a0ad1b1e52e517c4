namespace Tessmoor.Puzzles;

/// <summary>How a drop is judged.</summary>
public static class Targets
{
    /// <summary>Whether two boxes meet on x, y and z. One that is missing, hidden or switched off meets nothing.</summary>
    public static bool Overlaps(this Collider? one, Collider? other) =>
        one is { IsRunning: true } && other is { IsRunning: true } && one.Bounds.Overlaps(other.Bounds);

    public static Collider? FirstOverlap(this Collider piece, params IReadOnlyList<Collider?> targets)
    {
        for (var i = 0; i < targets.Count; i++)
        {
            if (piece.Overlaps(targets[i]))
                return targets[i];
        }

        return null;
    }

    /// <summary>Takes a target out of play for good. Its node stays.</summary>
    public static void Consume(this Collider target)
    {
        target.Enabled = false;
        target.Destroy();
    }
}
