namespace Tessmoor;

/// <summary>An item and its share of the draws.</summary>
public sealed record WeightedItem<T>(T Item, float Weight = 1);

/// <summary>Items that are drawn in proportion to their weights.</summary>
public class WeightedList<T>(List<WeightedItem<T>>? items = null)
{
    public List<WeightedItem<T>> Items { get; } = items ?? [];

    public float TotalWeight => Items.Sum(static item => item.Weight);

    public void Add(WeightedItem<T> item) => Items.Add(item);

    public T? GetRandomItem()
    {
        if (Items.IsNullOrEmpty())
        {
            Log.Error("Weighted list can't be empty");
            return default;
        }

        var totalWeight = TotalWeight;
        if (totalWeight == 0)
        {
            Log.Warning("All weights are 0. Returning element with index 0.");
            return Items[0].Item;
        }

        return Items[Weights.IndexReaching(Items, static item => item.Weight, Rng.Range(0, totalWeight))].Item;
    }
}

public sealed class TemplatesWeightedList(List<WeightedItem<Template>>? items = null) : WeightedList<Template>(items);

static class Weights
{
    /// <summary>The first item at which the running sum of the weights reaches a draw; the very first when none does.</summary>
    public static int IndexReaching<T>(IReadOnlyList<T> items, Func<T, float> weightOf, float draw)
    {
        var sum = 0f;
        for (var i = 0; i < items.Count; i++)
        {
            sum += weightOf(items[i]);
            if (draw <= sum)
                return i;
        }

        return 0;
    }
}
