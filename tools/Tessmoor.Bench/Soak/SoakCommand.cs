/*
 * Plays one game for each seed, counts those that end in a SoakException, and gathers what the
 * games did in one shared tally. Without arguments it plays the whole range and also sets goals
 * for depth and for growth in nodes and memory. With seeds given, the only goal is that no game
 * breaks, since a few games cannot be expected to reach the depth.
 */
using Tessmoor.Testing;

namespace Tessmoor.Bench.Soak;

/// <summary>Plays seeded games of abuse, and says which broke and how deep they got.</summary>
static class SoakCommand
{
    const int GoalFrames = 2_000_000;
    const int SceneChanges = 100;

    /// <param name="seeds">None for the whole proof, one to replay, or the first and the last to play.</param>
    public static bool Run(string[] seeds)
    {
        // The parsing further down relies on this check. An empty list passes it and stands for
        // the whole proof.
        if (seeds.Length > 2 || !seeds.All(seed => int.TryParse(seed, out _)))
        {
            Console.Error.WriteLine("Usage: Tessmoor.Bench soak [seed [last seed]]");
            return false;
        }

        var tally = new SoakTally();
        // With a single seed, the first and the last element are the same, so the range holds just
        // that game.
        var (first, last) = seeds is [] ? (1, GoalFrames / SoakGame.UsualFrames) : (int.Parse(seeds[0]), int.Parse(seeds[^1]));
        // Counting is what plays the games, one for each seed it draws, so the tally is complete
        // only after this line. A last seed below the first is raised to it: 'soak 9 3' plays seed
        // 9 alone.
        var failures = Enumerable.Sequence(first, Math.Max(first, last), 1).Count(seed => !Holds(seed, tally));
        Print(tally);

        var noFailure = new Goal("games that broke", failures, "", AtMost: 0);
        return Goal.Report(seeds is [] ? [noFailure, .. DepthGoals(tally), .. FootprintGoals()] : [noFailure]);
    }

    /// <summary>
    /// Only a SoakException counts as a broken game and lets the next seed play; another exception
    /// ends the run. The trace printed is that of the innermost cause.
    /// </summary>
    static bool Holds(int seed, SoakTally tally)
    {
        try
        {
            SoakGame.Play(seed, tally);
            return true;
        }
        catch (SoakException failure)
        {
            Console.WriteLine($"{failure.Message}\n{failure.GetBaseException().StackTrace}\nReplay it with: soak {seed}\n");
            return false;
        }
    }

    static void Print(SoakTally tally) => Console.WriteLine($"""
        {tally.Frames} frames, {tally.Acts} acts, {tally.Starts} starts, {tally.SceneChanges} scene changes
        {tally.LevelsWon} levels won, {tally.LevelsLost} lost, {tally.PowerUpsUsed} power-ups used, {tally.AdErrors} ad failures
        {tally.WaysOut} times a sensible player took over, finished what was in hand and reached the menu
        {tally.Puzzles.Values.Sum()} puzzles solved: {List(tally.Puzzles)}
        screens seen: {List(tally.Sights)}

        """);

    static string List<T>(IEnumerable<KeyValuePair<T, int>> counts) =>
        string.Join(", ", counts.Select(count => $"{count.Key} {count.Value}"));

    /// <summary>
    /// Screens and puzzles are counted by kind and not by visit, so one seen fifty times adds one.
    /// Frames are given in thousands, which makes their goal 2000.
    /// </summary>
    static Goal[] DepthGoals(SoakTally tally) =>
    [
        new("frames played", tally.Frames / 1000.0, "thousand", AtLeast: GoalFrames / 1000),
        new("different screens seen", tally.Sights.Count, "", AtLeast: Enum.GetValues<Sight>().Length),
        new("different puzzles solved", tally.Puzzles.Count, "", AtLeast: PuzzleDriver.Solvers.Count),
    ];

    static Goal[] FootprintGoals()
    {
        // Nodes may not grow at all over the 100 changes, while memory is allowed 256 KB of slack.
        var (before, after) = SceneChurn.Measure(SceneChanges);
        return
        [
            new($"nodes beyond {before.Nodes} after {SceneChanges} scene changes", after.Nodes - before.Nodes, "", AtMost: 0),
            new($"memory beyond {before.Bytes / 1024} KB after them", (after.Bytes - before.Bytes) / 1024.0, "KB", AtMost: 256),
        ];
    }
}
