namespace Tessmoor.Ads;

/// <summary>Delays the local network's answers. It counts the frames' time, not the machine's, to stay repeatable.</summary>
sealed class Courier(AdNetworkOptions options)
{
    readonly List<(double Due, Action Work)> waiting = [];
    readonly Lock gate = new();
    double now;

    public bool IsBusy => waiting.Count > 0;

    /// <summary>Does the work on the main thread, in a later frame. Any thread may ask.</summary>
    public void After(float seconds, Action work)
    {
        lock (gate)
            waiting.Add((now + seconds, work));
    }

    /// <summary>Calls the game back in the next frame, on the thread that the options ask for.</summary>
    public void Raise(Action callback) => After(0, () =>
    {
        if (options.RaisesEventsOnMainThread)
        {
            callback();
            return;
        }

        // Joined at once: the callback meets a foreign thread, as with a real network, but always in the same frame.
        var thread = new Thread(() => Run(callback)) { Name = "Ad network" };
        thread.Start();
        thread.Join();
    });

    public void Advance(float seconds)
    {
        now += seconds;
        var count = waiting.Count;
        for (var i = 0; i < count;)
        {
            var (due, work) = waiting[i];
            if (due > now)
            {
                i++;
                continue;
            }

            lock (gate)
                waiting.RemoveAt(i);
            count--;
            Run(work);
        }
    }

    static void Run(Action work)
    {
        try
        {
            work();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
