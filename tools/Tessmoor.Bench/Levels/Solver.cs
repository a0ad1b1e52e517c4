namespace Tessmoor.Bench.Levels;

/// <summary>
/// The player who knows every tile. It follows the most promising lines of play side by side, and more of them when all fail.
/// A win is always a real one; a deal that it gives up may still have a solution.
/// </summary>
static class Solver
{
    static readonly int[] widths = [2, 12, 100, 1000];

    /// <summary>A copy of the deal that was played to a win, if one is found.</summary>
    public static Round? Solve(Round deal) =>
        widths.Select(width => Search(deal.Copy(), width)).FirstOrDefault(won => won is not null);

    static Round? Search(Round start, int width)
    {
        List<Round> lines = [start];
        List<int> tappable = [];

        while (lines.Count > 0 && !lines.Exists(line => line.IsWon))
        {
            lines = [.. lines.SelectMany(Continuations).Where(line => !line.IsLost).DistinctBy(line => line.Fingerprint)
                .OrderByDescending(line => Promise(line, tappable)).Take(width)];
        }

        return lines.Find(line => line.IsWon);
    }

    static IEnumerable<Round> Continuations(Round round)
    {
        List<int> tappable = [];
        round.FindTappable(tappable);

        foreach (var tile in tappable)
        {
            var next = round.Copy();
            next.Tap(tile);
            yield return next;
        }
    }

    /// <summary>Favours a wide choice and an empty dock, and forgives the docked kinds whose triple lies ready.</summary>
    static int Promise(Round round, List<int> tappable)
    {
        round.FindTappable(tappable);
        Span<int> free = stackalloc int[round.KindCount];
        foreach (var tile in tappable)
            free[round.KindOf(tile)]++;

        var promise = tappable.Count;
        for (var kind = 0; kind < free.Length; kind++)
        {
            if (round.Docked(kind) is > 0 and var docked)
                promise -= docked + free[kind] >= 3 ? 1 : 4 + 2 * docked;
        }

        return promise;
    }
}
