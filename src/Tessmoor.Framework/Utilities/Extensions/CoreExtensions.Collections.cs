using System.Diagnostics.CodeAnalysis;

namespace Tessmoor;

// Arrays, lists and dictionaries. Whatever answers a collection answers a new one.
public static partial class CoreExtensions
{
    public static bool IsNullOrEmpty<T>([NotNullWhen(false)] this IReadOnlyCollection<T>? items) => items is not { Count: > 0 };

    public static bool IsInRange<T>(this IReadOnlyList<T> items, int value) => value >= 0 && value < items.Count;

    public static bool IsLast<T>(this IReadOnlyList<T> items, int index) => index == items.Count - 1;

    public static T Last<T>(this IReadOnlyList<T> items) => items[^1];

    public static int Sum<T>(this IReadOnlyList<T> items, Func<T, int> selector) => Total(items, selector);

    public static float Sum<T>(this IReadOnlyList<T> items, Func<T, float> selector) => Total(items, selector);

    public static bool Has<T>(this IReadOnlyList<T> items, Func<T, bool> predicate) => items.IndexOf(predicate) >= 0;

    public static T? Find<T>(this IReadOnlyList<T> items, Func<T, bool> predicate) => items.FirstOrDefault(predicate);

    /// <summary>The index of the first match, or -1.</summary>
    public static int IndexOf<T>(this IReadOnlyList<T> items, Func<T, bool> predicate)
    {
        for (var i = 0; i < items.Count; i++)
        {
            if (predicate(items[i]))
                return i;
        }

        return -1;
    }

    public static void ForEach<T>(this IEnumerable<T> items, Action<T> action)
    {
        foreach (var item in items)
            action(item);
    }

    /// <summary>Logs a line for each element.</summary>
    public static void Display<T>(this IReadOnlyList<T> items) => items.ForEach(item => Log.Info($"{item}"));

    public static bool ArraysEqual<T>(this IReadOnlyList<T> items, IReadOnlyList<T> others) => items.SequenceEqual(others);

    public static List<TResult> Convert<T, TResult>(this IReadOnlyList<T> items, Func<T, TResult> converter) =>
        [.. items.Select(converter)];

    public static List<T> Filter<T>(this IReadOnlyList<T> items, Func<T, bool> predicate) => [.. items.Where(predicate)];

    public static List<T> MakeCopy<T>(this IReadOnlyList<T> items) => [.. items];

    public static List<T> DropLast<T>(this IReadOnlyList<T> items, int count) => [.. items.SkipLast(count)];

    public static List<T> Sort<T, TKey>(this IReadOnlyList<T> items, Func<T, TKey> key) => [.. items.OrderBy(key)];

    public static List<T> SortRevese<T, TKey>(this IReadOnlyList<T> items, Func<T, TKey> key) =>
        [.. items.OrderByDescending(key)];

    public static List<T> Remove<T>(this T[] items, T item) => items.Filter(other => !Equals(other, item));

    public static T[] SubArray<T>(this T[] items, int index, int length) => items[index..(index + length)];

    /// <summary>Adds to the entry of a key, which starts from zero.</summary>
    public static void AddOrAdjust<TKey, TValue>(this IDictionary<TKey, TValue> entries, TKey key, TValue value)
        where TValue : INumber<TValue> =>
        entries[key] = entries.TryGetValue(key, out var present) ? present + value : value;

    public static void AddOrSet<TKey, TValue>(this IDictionary<TKey, TValue> entries, TKey key, TValue value) =>
        entries[key] = value;

    public static void ForEachKey<TKey, TValue>(this IDictionary<TKey, TValue> entries, Action<TKey> action) =>
        entries.Keys.ForEach(action);

    public static void ForEachValue<TKey, TValue>(this IDictionary<TKey, TValue> entries, Action<TValue> action) =>
        entries.Values.ForEach(action);

    static TNumber Total<T, TNumber>(IReadOnlyList<T> items, Func<T, TNumber> selector) where TNumber : INumber<TNumber>
    {
        var total = TNumber.Zero;
        for (var i = 0; i < items.Count; i++)
            total += selector(items[i]);
        return total;
    }
}
