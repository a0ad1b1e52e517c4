/*
 * Takes one windowed game through its busiest scenes and returns a Goal, a figure with its limit,
 * for each thing measured. AgainstFloor listens to the window's Shown event while a scene plays,
 * has a Floor imitate each counted frame, and compares the two medians. Playing records frames for
 * the figures that need no floor. The scenes share one game and change it, so their order matters.
 */
using System.Diagnostics;
using Tessmoor.Testing;

namespace Tessmoor.Bench.Frames;

/// <summary>Times the busiest frames against their <see cref="Floor"/>, which is drawn right after each. Figures are medians.</summary>
static class FrameCosts
{
    /// <summary>
    /// A ratio of medians: a frame of 6 ms over a floor of 4 ms gives 1.5.
    /// </summary>
    const double FloorLimit = 1.5;
    const int LevelFrames = 300;

    public static List<Goal> Measure(bool triesGl)
    {
        using var windowed = new WindowedGame(triesGl);
        var game = windowed.Game.OpenTileGame(Tour.LargestLevel);
        Console.WriteLine($"Frames, drawn with {windowed.Window.SurfaceName}; the largest level has {game.BoardTiles.Count} tiles");
        game.Run(2);

        // Comes before Playing and TakeTiles, which remove tiles, so that the level is still
        // whole.
        List<Goal> goals = [AgainstFloor(windowed, "the largest level, drawn whole", () => Repaint(windowed, LevelFrames))];
        goals.AddRange(Playing(windowed));
        goals.Add(AgainstFloor(windowed, "the largest level in play", () => TakeTiles(game)));

        game.QuitLevel();
        var scrolling = windowed.Record(() => Scroll(game, 1));
        goals.Add(new Goal("slowest frame, scrolling to new lands", scrolling.Max(frame => frame.Total), "ms", AtMost: 50));
        goals.Add(AgainstFloor(windowed, "the scrolling map", () => Scroll(game, -1)));

        game.Click("icons/home");
        game.OpenMenu().OpenPuzzle("make-up-box");
        // No frame has the number -1, so nothing counts until the surface first reports progress;
        // after that only frames in which it was rubbed do.
        var rubbedIn = -1;
        game.Pieces<ScratchSurface>().ForEach(surface => surface.ProgressChanged += () => rubbedIn = Clock.Frame);
        goals.Add(AgainstFloor(windowed, "a rubbed surface", () => game.SolvePuzzle(), counts: () => rubbedIn == Clock.Frame));
        return goals;
    }

    /// <summary>
    /// An iterator: its steps run as AddRange asks for them, and the frames at rest are recorded
    /// before the first tap.
    /// </summary>
    static IEnumerable<Goal> Playing(WindowedGame windowed)
    {
        var game = windowed.Game;
        var waiting = windowed.Record(() => Repaint(windowed, LevelFrames));
        var allocated = Median(waiting.Select(frame => (double)frame.AllocatedBytes));
        yield return new Goal("allocated by a frame of the largest level", allocated, "bytes", AtMost: 0);

        var tap = windowed.Record(() => game.Tap(game.FreeTiles[0]));
        // FindIndex counts from 0, so a tile drawn in the first frame gives 1. If no frame was
        // drawn, NaN stands for the result, as it is never below or equal to a limit.
        var framesUntilShown = tap.FindIndex(frame => frame.WasDrawn) is >= 0 and var index ? index + 1 : double.NaN;
        yield return new Goal("a press on a tile shows in frame", framesUntilShown, "", AtMost: 1);

        var flights = windowed.Record(() => TakeTiles(game));
        var work = 1000 * Median(flights.Select(frame => frame.Work));
        yield return new Goal("own work a frame, largest level in play", work, "µs", AtMost: 300);

        // Between the frames of a real game the processor sleeps, and its caches go cold.
        var clock = Stopwatch.StartNew();
        // Called only to run the frames; the result is dropped. At 60 ms for all 300, the figure
        // is 200 µs a frame.
        windowed.Unseen(() => game.AllocatedOver(LevelFrames));
        work = clock.Elapsed.TotalMicroseconds / LevelFrames;
        yield return new Goal("own work a frame, at rest and back to back", work, "µs", AtMost: 300);
    }

    /// <summary>Few enough that the dock cannot fill up.</summary>
    static void TakeTiles(TestGame game)
    {
        for (var i = 0; i < 2; i++)
        {
            game.Tap(game.FreeTiles[0]);
            game.Run(0.5f);
        }
    }

    /// <summary>Drags the map over several lands, upwards for 1 and downwards for -1.</summary>
    static void Scroll(TestGame game, int direction)
    {
        // For 1 the drag goes from y 500 to y 1500, and for -1 the other way, so the second scroll
        // takes the map back.
        var (middle, reach) = (new Vector2(120, 1000), new Vector2(0, 500 * direction));
        for (var i = 0; i < 6; i++)
            game.Drag(middle - reach, middle + reach);
    }

    static Goal AgainstFloor(WindowedGame windowed, string what, Action play, Func<bool>? counts = null)
    {
        using var floor = new Floor();
        List<(double Frame, double Floor)> pairs = [];
        List<PaintCounts> canvasCounts = [];
        List<(GlCounts Frame, GlCounts Floor)> glCounts = [];
        // Compare is attached only while play runs, so frames of other scenes stay out of these
        // lists.
        windowed.Shown += Compare;
        play();
        windowed.Shown -= Compare;

        var (frameTime, floorTime) = (Median(pairs.Select(pair => pair.Frame)), Median(pairs.Select(pair => pair.Floor)));
        var unit = $"x the floor: {frameTime:F2} to {floorTime:F2} ms";
        // Takes all counts from the one frame that is in the middle by draws, whereas
        // GlCounts.Median takes the middle of each count by itself.
        var canvas = canvasCounts.Count == 0 ? default : canvasCounts.OrderBy(asked => asked.Draws).ElementAt(canvasCounts.Count / 2);
        string[] details =
        [
            $"canvas a frame: {canvas}; the floor draws {floor.Draws}",
            $"GL a frame:  {GlCounts.Median([.. glCounts.Select(pair => pair.Frame)])}",
            $"the floor's: {GlCounts.Median([.. glCounts.Select(pair => pair.Floor)])}",
        ];
        return new Goal($"frame of {what}", frameTime / floorTime, unit, AtMost: FloorLimit, Details: details);

        void Compare(FrameCost cost, DrawList list)
        {
            // Without a counts function the comparison is null == false, which is false, so all
            // drawn frames are kept.
            if (!cost.WasDrawn || counts?.Invoke() == false)
                return;

            // Drawn twice, so that the floor never pays for an image that is new.
            floor.Imitate(list);
            windowed.TimeDrawing(floor.Draw);
            var (floorTime, floorGl) = windowed.TimeDrawing(floor.Draw);
            pairs.Add((cost.Total, floorTime));
            canvasCounts.Add(cost.Canvas);
            glCounts.Add((cost.Gl, floorGl));
        }
    }

    /// <summary>
    /// Invalidates before each step, so that a scene at rest is drawn again too.
    /// </summary>
    static void Repaint(WindowedGame windowed, int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            windowed.Window.Invalidate();
            windowed.Game.Step();
        }
    }

    /// <summary>
    /// Needs at least one value, as an empty sequence throws. Of an even number it takes the upper
    /// middle one: of 4 values, the third.
    /// </summary>
    static double Median(IEnumerable<double> values)
    {
        double[] sorted = [.. values.Order()];
        return sorted[sorted.Length / 2];
    }
}
