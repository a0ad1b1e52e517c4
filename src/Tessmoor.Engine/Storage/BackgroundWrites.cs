namespace Tessmoor.Engine;

/// <summary>
/// Runs file writes off the main thread, one at a time and in order. The program waits for them before it exits.
/// </summary>
public static class BackgroundWrites
{
    static Task last = Task.CompletedTask;

    /// <summary>Main thread only.</summary>
    public static void Enqueue(Action write) => last = last.ContinueWith(_ => Run(write), TaskScheduler.Default);

    public static void WaitForAll() => last.Wait();

    static void Run(Action write)
    {
        try
        {
            write();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
