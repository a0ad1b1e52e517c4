/*
 * Times one save before the run has made any other, then 500 more inside a level, and reports the
 * first, the median and the 99th percentile against the same limit. The first save must be timed
 * before the level is opened, or it would no longer be the first.
 */
using System.Diagnostics;
using Tessmoor.Testing;

namespace Tessmoor.Bench.Saves;

/// <summary>Times how long a save holds the main thread: the first of a run, and later ones with every entry of the game.</summary>
static class SavesCommand
{
    /// <summary>
    /// In milliseconds. The goals multiply it by 1000, as they do the times, to show microseconds.
    /// </summary>
    const double Limit = 1;
    const int Repeats = 500;

    public static bool Run()
    {
        using var game = TestGame.Start();
        game.OpenMenu();
        if (game.Logged(LogLevel.Information).Contains("[Save Controller]: Game is saved!"))
            throw new InvalidOperationException("The menu has saved already, so the first save cannot be timed.");
        var first = TimeSave();

        game.OpenTileGame(level: 12);
        var later = new double[Repeats];
        var collected = 0;
        for (var i = 0; i < Repeats; i++)
        {
            // Earlier writes and the game's step are finished before the clock starts, so that
            // they do not count towards the save.
            BackgroundWrites.WaitForAll();
            game.Step();
            var collections = GC.CollectionCount(0);
            later[i] = TimeSave();
            collected += GC.CollectionCount(0) - collections;
        }

        // In ascending order, index 250 is the median, index 495 has 99 in 100 of the times before
        // it, and the last is the slowest.
        Array.Sort(later);
        var size = new FileInfo(Path.Combine(game.DataFolder, SaveController.SAVE_FILE_NAME)).Length;
        Console.WriteLine($"Saves of {size} bytes on the main thread. The slowest took {later[^1]:F2} ms; " +
            $"{collected} of them collected garbage, as any frame that allocates may.");
        return Goal.Report(
        [
            new("the first save of a run", first * 1000, "µs", AtMost: Limit * 1000),
            new("a later save, half of them within", later[Repeats / 2] * 1000, "µs", AtMost: Limit * 1000),
            new("a later save, 99 in 100 within", later[Repeats * 99 / 100] * 1000, "µs", AtMost: Limit * 1000),
        ]);
    }

    static double TimeSave()
    {
        // Marked before the clock starts, so that only the call to Save is timed.
        SaveController.MarkAsSaveIsRequired();
        var start = Stopwatch.GetTimestamp();
        SaveController.Save();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }
}
