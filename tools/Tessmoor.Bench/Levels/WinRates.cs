namespace Tessmoor.Bench.Levels;

/// <summary>How many of a level's deals each player wins, in percent.</summary>
/// <param name="Simple">In the order of <see cref="SimplePlayer.All"/>.</param>
sealed record WinRates(double Knowing, double[] Simple)
{
    public const int Deals = 1000;

    /// <summary>The same figures on every run, as each deal and each play has a seed of its own.</summary>
    public static WinRates Measure(LevelData level, int kindCount, int seed)
    {
        var stacking = new Stacking(level);
        int[] kinds = [.. Enumerable.Range(0, kindCount)];
        var links = new Random(seed);
        Rng.Seed(seed);
        var rounds = Enumerable.Range(0, Deals)
            .Select(_ => new Round(stacking, Dealing.Deal(level, kinds), AnyNeighbour)).ToList();

        var wins = ParallelEnumerable.Range(0, Deals)
            .Select(deal => Play(rounds[deal], new Random(seed * Deals + deal))).ToList();
        return new WinRates(
            100.0 * wins.Count(win => win.Knowing) / Deals,
            [.. SimplePlayer.All.Select((_, player) => 100.0 * wins.Count(win => win.Simple[player]) / Deals)]);

        int AnyNeighbour(int tile) => stacking.Neighbours[tile][links.Next(stacking.Neighbours[tile].Length)];
    }

    /// <summary>What a simple player has won needs no search to prove that it can be won.</summary>
    static (bool Knowing, bool[] Simple) Play(Round round, Random random)
    {
        var simple = Array.ConvertAll(SimplePlayer.All, player => player.Play(round, random).IsWon);
        return (simple.Contains(true) || Solver.Solve(round) is not null, simple);
    }
}
