namespace Tessmoor;

// Random picks, orders and places, all drawn from Rng.
public static partial class CoreExtensions
{
    /// <summary>The collection must not be empty.</summary>
    public static T GetRandomItem<T>(this IReadOnlyList<T> items) => items[Rng.Range(0, items.Count)];

    public static T GetByIndexOrRandom<T>(this IReadOnlyList<T> items, int index) =>
        items.IsInRange(index) ? items[index] : items.GetRandomItem();

    /// <summary>In place, from the end.</summary>
    public static void Shuffle<T>(this IList<T> items)
    {
        for (var count = items.Count; count > 1; count--)
        {
            var drawn = Rng.Range(0, count);
            (items[count - 1], items[drawn]) = (items[drawn], items[count - 1]);
        }
    }

    /// <summary>Distinct random indices; all of them when the collection has no more than that.</summary>
    public static int[] GetUniqueRandomObjectIDs<T>(this IReadOnlyList<T> items, int count)
    {
        var indices = Enumerable.Range(0, items.Count).ToArray();
        indices.Shuffle();
        return [.. indices.Take(count)];
    }

    public static T[] GetUniqueRandomObjects<T>(this IReadOnlyList<T> items, int count) =>
        Array.ConvertAll(items.GetUniqueRandomObjectIDs(count), index => items[index]);

    /// <summary>The first match in a random order.</summary>
    public static T? FindRandomOrder<T>(this IReadOnlyList<T> items, Func<T, bool> predicate) =>
        items.GetUniqueRandomObjects(items.Count).Find(predicate);

    public static T SetRandomSign<T>(this T value) where T : ISignedNumber<T> => ExtendedRandom.TrueFalse() ? value : -value;

    public static Vector3 GetRandomPositionAroundObject(this Vector3 position, float radius) =>
        position.GetRandomPositionAroundObject(0, radius);

    /// <summary>A point at the same height, in any direction.</summary>
    public static Vector3 GetRandomPositionAroundObject(this Vector3 position, float minRadius, float maxRadius)
    {
        var offset = Vectors.FromAngle(Rng.Range(0f, 360f)) * Rng.Range(minRadius, maxRadius);
        return position + new Vector3(offset.X, 0, offset.Y);
    }

    public static Vector3 GetRandomPosition(this Bounds bounds) => bounds.GetRandomPosition(Quaternion.Identity);

    /// <summary>A point in the box after it was grown by an offset on every side and turned about its centre.</summary>
    public static Vector3 GetRandomPosition(this Bounds bounds, Quaternion rotation, float offset = 0)
    {
        var extents = bounds.Extents.AddFloat(offset);
        return bounds.Center + Vector3.Transform(new DuoVector3(-extents, extents).Random(), rotation);
    }
}

/// <summary>The toss of a coin.</summary>
public static class ExtendedRandom
{
    public static bool TrueFalse() => Rng.Range(0, 2) == 0;
}
