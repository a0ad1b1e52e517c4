namespace Tessmoor.Puzzles;

/// <summary>The rules of one puzzle, on its root. However often they are met, the puzzle completes once.</summary>
public abstract class PuzzleController<TSelf> : Singleton<TSelf> where TSelf : PuzzleController<TSelf>
{
    /// <summary>Raised just before the hub hears of it, for the layout's finale.</summary>
    public event Action? Completed;

    // A completion that came due after the time had run out waits for more time, as it cannot be reached again.
    bool isWaiting;
    string? waitingLine;

    public bool IsComplete { get; private set; }

    protected void Complete(string? logLine = null)
    {
        // A puzzle that is being thrown away is hidden first; a late call of its own must not complete the next one.
        if (IsComplete || !Node.IsActiveInTree)
            return;

        // A failure once shown is not turned into a success, unless more time brings play back.
        if (GameManager.Instance.CurrentGameState == GameState.GameOver)
        {
            (isWaiting, waitingLine) = (true, logLine);
            return;
        }

        (IsComplete, isWaiting) = (true, false);
        if (logLine is not null)
            Log.Info(logLine);
        Win();
        Completed?.Invoke();
        EventsManager.Raise(GameEvents.OnLevelComplete);
    }

    protected override void Update()
    {
        if (isWaiting && GameManager.Instance.CurrentGameState == GameState.Gameplay)
            Complete(waitingLine);
    }

    /// <summary>Tells the flow that the last move has been made, so that time runs out no more, though completion waits.</summary>
    protected void Win()
    {
        if (Node.IsActiveInTree)
            Node.Get<Level>()?.Win();
    }
}

/// <summary>A puzzle that is complete after a number of good drops.</summary>
public abstract class CountingController<TSelf> : PuzzleController<TSelf> where TSelf : CountingController<TSelf>
{
    int promised;

    public int Counted { get; private set; }

    protected void Count(int goal, string logLine)
    {
        if (++Counted >= goal)
            Complete(logLine);
    }

    /// <summary>Hears of a good move that is counted only when its movement ends; the last of them wins at once.</summary>
    protected void Promise(int goal)
    {
        if (++promised >= goal)
            Win();
    }
}
