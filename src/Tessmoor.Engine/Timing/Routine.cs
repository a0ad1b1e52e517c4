/*
 * Runs iterator-based work a piece at a time from one static list. Routines.Start runs the first
 * piece at once, up to its first yield; after that, Routines.Step ages each pending wait and
 * resumes the routine once it is over. Stopping only lowers a flag, and the next Routines.Step
 * drops the routine from the list.
 */
namespace Tessmoor.Engine;

/// <summary>Work that runs over several frames, after the updates of each.</summary>
public sealed class Routine
{
    readonly IEnumerator<Wait> steps;
    Wait wait;
    int waitingSinceFrame;

    internal Routine(Component owner, IEnumerator<Wait> steps, bool needsActiveNode)
    {
        Owner = owner;
        NeedsActiveNode = needsActiveNode;
        this.steps = steps;
    }

    public bool IsRunning { get; private set; } = true;

    internal Component Owner { get; }
    internal bool NeedsActiveNode { get; }

    public void Stop() => IsRunning = false;

    internal void Step()
    {
        if (!Owner.IsAlive)
            Stop();
        // A routine that already ran in this frame is skipped, so a new wait is not shortened in
        // the frame that yielded it.
        if (!IsRunning || waitingSinceFrame == Clock.Frame)
            return;

        // At 0.02 s a frame, a 0.05 s wait yielded in frame 10 has 0.03 left in frame 11, 0.01 in
        // 12, and resumes in 13.
        wait = wait.AfterFrame();
        Resume();
    }

    internal void Resume()
    {
        try
        {
            if (!IsRunning || !wait.IsOver)
                return;

            waitingSinceFrame = Clock.Frame;
            if (steps.MoveNext())
                wait = steps.Current;
            else
                Stop();
        }
        catch (Exception exception)
        {
            Stop();
            Log.Exception(exception);
        }
    }
}

static class Routines
{
    static readonly List<Routine> running = [];

    public static Routine Start(Component owner, IEnumerable<Wait> steps, bool needsActiveNode)
    {
        var routine = new Routine(owner, steps.GetEnumerator(), needsActiveNode);
        if (!owner.IsAlive || (needsActiveNode && !owner.Node.IsActiveInTree))
            routine.Stop();

        running.Add(routine);
        routine.Resume();
        return routine;
    }

    public static void StopAll(Component owner)
    {
        foreach (var routine in running)
        {
            if (routine.Owner == owner)
                routine.Stop();
        }
    }

    public static void StopOnDeactivation(Component owner)
    {
        foreach (var routine in running)
        {
            if (routine.Owner == owner && routine.NeedsActiveNode)
                routine.Stop();
        }
    }

    public static void Step()
    {
        // By index, as a step may start another routine and so grow the list, which would make a
        // foreach throw.
        for (var i = 0; i < running.Count; i++)
            running[i].Step();
        running.RemoveAll(static routine => !routine.IsRunning);
    }

    public static void Reset() => running.Clear();
}
