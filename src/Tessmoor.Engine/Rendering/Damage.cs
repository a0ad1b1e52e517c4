namespace Tessmoor.Engine;

/// <summary>Finds the part of a surface in which two paints differ.</summary>
static class Damage
{
    /// <summary>Null when they are the same.</summary>
    public static Rect? Between(ReadOnlySpan<Stroke> before, ReadOnlySpan<Stroke> after)
    {
        // Whatever came or went shifts those after it, so the two are paired from their ends first, then from their starts.
        while (before.Length > 0 && after.Length > 0 && before[^1] == after[^1])
        {
            before = before[..^1];
            after = after[..^1];
        }

        Rect? area = null;
        for (var i = 0; i < Math.Max(before.Length, after.Length); i++)
        {
            if (i < before.Length && i < after.Length && before[i] == after[i])
                continue;
            if (i < before.Length)
                area = area?.Union(before[i].Reach) ?? before[i].Reach;
            if (i < after.Length)
                area = area?.Union(after[i].Reach) ?? after[i].Reach;
        }

        return area;
    }
}
