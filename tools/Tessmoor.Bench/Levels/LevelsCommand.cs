/*
 * Measures each level in file order, prints a row for it at once, and judges the collected rates
 * at the end. The order of the list matters, since the goals pick out the first ten and the last
 * twenty levels by position.
 */
namespace Tessmoor.Bench.Levels;

/// <summary>Plays every level over the game's own dealing, and holds the win rates against what counts as fair.</summary>
static class LevelsCommand
{
    public static bool Run()
    {
        var kinds = TileSettings.Load().Tiles;
        var rates = new List<WinRates>();

        Console.WriteLine($"Wins in percent of {WinRates.Deals} deals a level, without power-ups.");
        Console.Write($"{"level",-22}tiles layers kinds  knowing");
        Console.WriteLine(string.Concat(SimplePlayer.All.Select(player => $"{player.Name,9}")));
        foreach (var (index, level) in LevelFile.LoadAll().Index())
        {
            // The index counts from 0, so a kind available from 3 first joins in the row printed
            // as level 4. At least one kind must be available, as Clamp throws when its upper
            // bound is below 1.
            var kindCount = Math.Clamp(level.ElementsPerLevel, 1, kinds.Count(kind => kind.AvailableFromLevel <= index));
            rates.Add(WinRates.Measure(level, kindCount, seed: index));
            Console.WriteLine(
                $"{index + 1,3} {level.EditorNote,-18}{level.GetAmountOfFilledCells(),5}{level.AmountOfLayers,7}{kindCount,6}" +
                string.Concat(rates[^1].Simple.Prepend(rates[^1].Knowing).Select(rate => $"{rate,9:F1}")));
        }

        Console.WriteLine();
        return Goal.Report(
        [
            new Goal("knowing player, all deals", rates.Average(rate => rate.Knowing), "%", AtLeast: 98),
            new Goal("knowing player, worst level", rates.Min(rate => rate.Knowing), "%", AtLeast: 90),
            .. SimplePlayer.All.SelectMany((player, i) => SimpleGoals(player.Name, [.. rates.Select(rate => rate.Simple[i])])),
        ]);
    }

    /// <summary>
    /// Expects one player's rates in level order. With fewer than thirty levels the first two
    /// ranges overlap.
    /// </summary>
    static Goal[] SimpleGoals(string player, double[] rates) =>
    [
        new($"{player} player, worst of levels 1 to 10", rates.Take(10).Min(), "%", AtLeast: 90),
        new($"{player} player, over the last twenty", rates.TakeLast(20).Average(), "%", AtLeast: 35, AtMost: 65),
        new($"{player} player, worst level", rates.Min(), "%", AtLeast: 15),
    ];
}
