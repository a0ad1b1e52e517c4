using System.Diagnostics;
using System.Runtime;

namespace Tessmoor.Testing;

/// <summary>
/// Measures what work costs once the runtime has settled. What the game's code allocates in every frame shows in every
/// span; what the runtime does once, on its own behalf and at a time that depends on the machine's load (making a lock
/// at the first wait that cannot spin, compiling code anew at a higher tier), shows in few.
/// </summary>
public static class Steady
{
    const int LeastSpans = 3;
    const int MostSpans = 40;

    // Longer than the runtime waits before it compiles busy code again, so that a quiet spell means settled code.
    static readonly TimeSpan settledFor = TimeSpan.FromSeconds(1);
    static readonly TimeSpan mostTime = TimeSpan.FromSeconds(60);

    /// <summary>
    /// The least that <paramref name="measure"/> gives over spans run one after another: 0 as soon as one gives 0, and
    /// otherwise the least once no code has been compiled for a while.
    /// </summary>
    public static long Least(Func<long> measure)
    {
        var (least, started, quietSince) = (long.MaxValue, Stopwatch.GetTimestamp(), Stopwatch.GetTimestamp());
        for (var span = 1; span <= MostSpans && Stopwatch.GetElapsedTime(started) < mostTime; span++)
        {
            var compiled = JitInfo.GetCompiledMethodCount();
            least = Math.Min(least, measure());
            if (least == 0)
                break;

            if (JitInfo.GetCompiledMethodCount() != compiled)
                quietSince = Stopwatch.GetTimestamp();
            else if (span >= LeastSpans && Stopwatch.GetElapsedTime(quietSince) >= settledFor)
                break;
        }

        return least;
    }
}
