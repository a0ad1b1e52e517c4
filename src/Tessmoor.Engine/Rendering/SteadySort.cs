using System.Runtime.InteropServices;

namespace Tessmoor.Engine;

/// <summary>
/// Sorts the draw orders of a frame from where the frame before left them, since few things change places between two
/// frames: a frame in which none did costs one pass, and one in which a few did, or a few came or went, little more.
/// Each order is unlike every other, for its sequence tells it apart, so the result is the same as that of any sort.
/// </summary>
sealed class SteadySort
{
    readonly List<int> lastSequences = new(DrawList.UsualQuads);
    readonly List<DrawOrder> copy = new(DrawList.UsualQuads);
    List<int> lastOwners = new(DrawList.UsualQuads);

    /// <summary>The <see cref="Drawable.Serial"/> of each order of this frame, in the order of the tree; filled by the walk.</summary>
    public List<int> Owners { get; private set; } = new(DrawList.UsualQuads);

    /// <param name="orders">In the order of the tree, each with its own index as its sequence.</param>
    public void Sort(Span<DrawOrder> orders)
    {
        if (!TrySortFromLast(orders))
            orders.Sort();

        lastSequences.Clear();
        foreach (ref readonly var order in orders)
            lastSequences.Add(order.Sequence);
        (lastOwners, Owners) = (Owners, lastOwners);
        Owners.Clear();
    }

    /// <summary>False, with the orders shuffled, where too much has changed.</summary>
    bool TrySortFromLast(Span<DrawOrder> orders)
    {
        var owners = CollectionsMarshal.AsSpan(Owners);
        var before = CollectionsMarshal.AsSpan(lastOwners);
        if (owners.Length != orders.Length || before.Length != lastSequences.Count)
            return false;

        // The drawables at either end that are the same as before keep their last places; those between are new.
        var (now, then, shared) = (orders.Length, before.Length, Math.Min(orders.Length, before.Length));
        var head = 0;
        while (head < shared && owners[head] == before[head])
            head++;
        var tail = 0;
        while (tail < shared - head && owners[now - 1 - tail] == before[then - 1 - tail])
            tail++;
        if (now - head - tail > now / 8 + 8)
            return false;

        copy.Clear();
        copy.AddRange(orders);
        var unsorted = CollectionsMarshal.AsSpan(copy);
        var placed = 0;
        foreach (var sequence in lastSequences)
        {
            if (sequence < head)
                orders[placed++] = unsorted[sequence];
            else if (sequence >= then - tail)
                orders[placed++] = unsorted[sequence + now - then];
        }

        for (var sequence = head; sequence < now - tail; sequence++)
        {
            var at = orders[..placed].BinarySearch(unsorted[sequence]);
            at = at < 0 ? ~at : at;
            orders[at..placed].CopyTo(orders[(at + 1)..]);
            orders[at] = unsorted[sequence];
            placed++;
        }

        return InsertionSort(orders);
    }

    /// <summary>Gives up where more has moved than the orders are many.</summary>
    static bool InsertionSort(Span<DrawOrder> orders)
    {
        var movesLeft = orders.Length;
        for (var i = 1; i < orders.Length; i++)
        {
            var order = orders[i];
            var j = i;
            for (; j > 0 && movesLeft > 0 && order.CompareTo(orders[j - 1]) < 0; j--, movesLeft--)
                orders[j] = orders[j - 1];

            orders[j] = order;
            if (movesLeft == 0)
                return false;
        }

        return true;
    }
}
