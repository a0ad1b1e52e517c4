/*
 * Starts the real program on fresh copies of known progress, 25 times for each of two files, and
 * kills it moments after the file is seen to change. KillWhileWriting ties a file watcher to a
 * Killer, and Run then inspects the folder that is left. One goal wants at least one kill in
 * mid-write, for without that a clean result would prove nothing; the other allows no spoilt
 * progress.
 */
using System.Diagnostics;

namespace Tessmoor.Bench.Soak;

/// <summary>Kills the real program, again and again, just after it has begun to write a file, and reads what it left.</summary>
static class KillCommand
{
    const int KillsForEachFile = 25;

    /// <summary>
    /// Bounds one run, so that a program that never writes the file ends in an exception and not in
    /// a hang.
    /// </summary>
    static readonly TimeSpan longestRun = TimeSpan.FromMinutes(1);

    public static bool Run()
    {
        var progress = new KnownProgress();
        using var display = new VirtualDisplay();
        var goals = new List<Goal>();
        foreach (var file in new[] { SaveController.SAVE_FILE_NAME, Preferences.FileName })
        {
            var (inMidWrite, spoilt) = (0, 0);
            for (var kill = 0; kill < KillsForEachFile; kill++)
            {
                var folder = Directory.CreateTempSubdirectory("tessmoor-").FullName;
                progress.CopyTo(folder);
                KillWhileWriting(display, folder, file, progress.ConsentButton);
                // A name with a tilde that is still there shows that the write was cut short. It
                // has to be looked for before an intact folder is deleted.
                inMidWrite += File.Exists(Path.Combine(folder, $"{file}~")) ? 1 : 0;
                if (KnownProgress.IsIntactIn(folder))
                {
                    Directory.Delete(folder, recursive: true);
                    continue;
                }

                // A spoilt folder is kept, so that its files can be studied.
                Console.WriteLine($"The progress in {folder} is spoilt.");
                spoilt++;
            }

            goals.Add(new Goal($"{file}: kills in mid-write, of {KillsForEachFile}", inMidWrite, "", AtLeast: 1));
            goals.Add(new Goal($"{file}: kills that spoilt progress", spoilt, "", AtMost: 0));
        }

        return Goal.Report(goals);
    }

    /// <summary>The answer to the consent form changes the preferences, and the timer for the next life the save.</summary>
    static void KillWhileWriting(VirtualDisplay display, string folder, string file, Vector2 consentButton)
    {
        // The star also matches the name with a tilde. Watching begins before the program starts,
        // so that an early write is not missed.
        using var watcher = new FileSystemWatcher(folder, $"{file}*") { EnableRaisingEvents = true };
        using var program = display.Start(
            Path.Combine(AppContext.BaseDirectory, "Tessmoor.Desktop"), "--data-dir", folder, "--size", VirtualDisplay.Size);
        // Declared after the program, so it is disposed first, while the Process object can still
        // be used to kill.
        using var killer = new Killer(program);
        watcher.Created += (_, _) => killer.Strike();
        watcher.Changed += (_, _) => killer.Strike();

        // Looks in every 250 ms until the program is gone or its minute is up. The click is
        // repeated each time, because the button may not be there yet.
        for (var run = Stopwatch.StartNew(); !program.WaitForExit(milliseconds: 250) && run.Elapsed < longestRun;)
        {
            if (file == Preferences.FileName)
                display.Click(consentButton);
        }

        if (!killer.HasStruck)
            throw new InvalidOperationException($"The program never wrote {file}.");
    }

    /// <summary>Kills a process once, a random moment after it is told to, or else when it is disposed.</summary>
    sealed class Killer(Process victim) : IDisposable
    {
        const int LongestDelayMicroseconds = 5000;

        volatile bool hasStruck;

        public bool HasStruck => hasStruck;

        public void Strike()
        {
            if (hasStruck)
                return;

            // Set before the delay, so that an event arriving during it returns early, and so that
            // the main thread sees it once the program has died.
            hasStruck = true;
            // The cube favours short delays: a draw of 0.5 waits 625 µs and one of 0.9 waits 3645
            // µs, out of 5000.
            var delay = TimeSpan.FromMicroseconds(LongestDelayMicroseconds * Math.Pow(Random.Shared.NextDouble(), 3));
            // Spins because a sleep is too coarse for delays this short.
            for (var start = Stopwatch.GetTimestamp(); Stopwatch.GetElapsedTime(start) < delay;)
                Thread.SpinWait(1);
            victim.Kill();
        }

        public void Dispose() => victim.Kill();
    }
}
