using System.Runtime.ExceptionServices;

namespace Tessmoor.Engine;

/// <summary>
/// Threads that wait to draw a part of a picture each, so that a paint is spread over several cores. They are started once
/// and only ever wait for work, so that a frame neither allocates nor starts anything.
/// </summary>
static class PaintCrew
{
    /// <summary>The parts that may be drawn at once, with the thread that asks counted among them.</summary>
    public static readonly int Size = Math.Clamp(Environment.ProcessorCount / 2, 1, 4);

    static readonly object gate = new();
    // A semaphore makes its lock as it is made; a countdown made one at its first wait that could not spin, in some frame.
    static readonly SemaphoreSlim finished = new(0);
    static SemaphoreSlim[]? starts;
    static Action<int>? job;
    static ExceptionDispatchInfo? failure;

    /// <summary>
    /// Runs a job for each part from 0 to <paramref name="count"/>, at most <see cref="Size"/>, part 0 on the calling thread,
    /// and returns when all are done. False, with nothing run, while another painter has the crew.
    /// </summary>
    public static bool TryRun(int count, Action<int> work)
    {
        if (!Monitor.TryEnter(gate))
            return false;

        try
        {
            starts ??= Hire();
            (job, failure) = (work, null);
            for (var i = 1; i < count; i++)
                starts[i - 1].Release();

            try
            {
                work(0);
            }
            finally
            {
                for (var i = 1; i < count; i++)
                    finished.Wait();
            }

            failure?.Throw();
            return true;
        }
        finally
        {
            job = null;
            Monitor.Exit(gate);
        }
    }

    static SemaphoreSlim[] Hire()
    {
        var hired = new SemaphoreSlim[Size - 1];
        for (var i = 0; i < hired.Length; i++)
        {
            var (start, part) = (hired[i] = new SemaphoreSlim(0), i + 1);
            new Thread(() => Serve(start, part)) { Name = $"Painter {part}", IsBackground = true }.Start();
        }

        return hired;
    }

    static void Serve(SemaphoreSlim start, int part)
    {
        while (true)
        {
            start.Wait();
            try
            {
                job!(part);
            }
            catch (Exception exception)
            {
                failure = ExceptionDispatchInfo.Capture(exception);
            }
            finally
            {
                finished.Release();
            }
        }
    }
}
