/*
 * Rehearses a tour into a temporary data folder, starts the built program on that folder, and
 * turns what can be seen from outside into goals for time, processor use and memory. The rehearsal
 * comes first because it supplies both the progress the program starts with and the sights to wait
 * for. From then on the display's pixels tell when to click, and the process counters give the
 * load.
 */
using System.Diagnostics;
using System.Reflection;

namespace Tessmoor.Bench.Frames;

/// <summary>Starts the built program, leads it along the <see cref="Tour"/> by pointer, and watches it from outside.</summary>
static class RealProgram
{
    /// <summary>How long a screen is left alone before the measuring begins, which is as long as decoration takes to rest.</summary>
    static readonly TimeSpan leftAlone = TimeSpan.FromSeconds(10);

    static readonly TimeSpan watched = TimeSpan.FromSeconds(5);
    static readonly TimeSpan patience = TimeSpan.FromSeconds(20);

    static string ProgramPath => typeof(RealProgram).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>()
        .Single(data => data.Key == "GameProgram").Value!;

    public static List<Goal> Measure(VirtualDisplay display)
    {
        Console.WriteLine("The built program");
        var data = Directory.CreateTempSubdirectory("tessmoor-");
        var stops = Tour.Rehearse(data.FullName);

        var sinceLaunch = Stopwatch.StartNew();
        using var program = Launch(data.FullName);
        try
        {
            WaitUntil(() => !display.Look().IsBlank, "shows no picture");
            // The clock has run since just before the launch, so the figure includes starting the
            // process and up to one polling pause.
            List<Goal> goals = [new("first picture", sinceLaunch.Elapsed.TotalMilliseconds, "ms", AtMost: 1000)];
            goals.AddRange(Follow(stops, program, display));

            // Process keeps the counters it has read, so they are dropped here to get a peak that
            // covers the whole tour.
            program.Refresh();
            goals.Add(new Goal("peak memory, both games and all puzzles", program.PeakWorkingSet64 / 1e6, "MB", AtMost: 250));
            return goals;
        }
        finally
        {
            // Also runs when a wait times out. The program must have ended before its data folder
            // is deleted.
            program.Kill();
            program.WaitForExit();
            data.Delete(recursive: true);
        }
    }

    static Process Launch(string dataFolder)
    {
        string[] arguments = ["--data-dir", dataFolder, "--size", $"{VirtualDisplay.Width}x{VirtualDisplay.Height}"];
        var program = Process.Start(new ProcessStartInfo(ProgramPath, arguments) { RedirectStandardError = true })!;
        // Redirected errors have to be read, or a full pipe would block the program.
        program.BeginErrorReadLine();
        return program;
    }

    static IEnumerable<Goal> Follow(List<TourStop> stops, Process program, VirtualDisplay display)
    {
        foreach (var (index, stop) in stops.Index())
        {
            WaitUntil(() => display.Look().Resembles(stop.Sight), $"does not come to stop {index + 1} of the tour");
            Thread.Sleep(stop.Idles is null ? TimeSpan.FromSeconds(0.7) : leftAlone);
            if (stop.Idles is not null)
                yield return new Goal($"waiting on {stop.Idles}", 100 * ShareOfCore(program), "% of a core", AtMost: 5);
            display.Click(stop.Click);
        }
    }

    static double ShareOfCore(Process program)
    {
        program.Refresh();
        var before = program.TotalProcessorTime;
        Thread.Sleep(watched);
        program.Refresh();
        // Processor time over real time: 0.25 s used in 5 s gives 0.05, or 5 % of a core. Several
        // busy threads can push it above 1.
        return (program.TotalProcessorTime - before) / watched;
    }

    static void WaitUntil(Func<bool> condition, string failure)
    {
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(10))
        {
            if (waited.Elapsed > patience)
                throw new TimeoutException($"The program {failure}.");
        }
    }
}
