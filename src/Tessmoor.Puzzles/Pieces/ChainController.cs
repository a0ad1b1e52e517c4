namespace Tessmoor.Puzzles;

/// <summary>What a tool needs of the chain that it works in.</summary>
public interface IActivityChain
{
    /// <summary>Raised with the new index after each step, the last one too.</summary>
    event Action<int>? Advanced;

    int CurrentActivity { get; }

    void OnActivityDone();
}

/// <summary>A puzzle of steps, each a node that is shown while it is the current one.</summary>
public abstract class ChainController<TSelf> : PuzzleController<TSelf>, IActivityChain where TSelf : ChainController<TSelf>
{
    /// <summary>Raised with the new index after each step, the last one too.</summary>
    public event Action<int>? Advanced;

    /// <summary>The layout leaves the first one shown and the others hidden.</summary>
    public required IReadOnlyList<Node> Activities { get; init; }

    public int CurrentActivity { get; private set; }

    /// <summary>Ends the current step. After the last one it does nothing.</summary>
    public void OnActivityDone()
    {
        if (CurrentActivity >= Activities.Count)
            return;

        Activities[CurrentActivity++].SetActive(false);
        PuzzleSounds.Play("step-done");
        Node.Get<Cue>()?.ShowSoon();
        if (CurrentActivity < Activities.Count)
            Activities[CurrentActivity].SetActive(true);
        else
            OnChainEnd();
        Advanced?.Invoke(CurrentActivity);
    }

    /// <summary>Ends the step that a node belongs to, if that is the current one; so a step advances the chain once.</summary>
    public void EndActivityOf(Node member)
    {
        if (CurrentActivity < Activities.Count && member.IsWithin(Activities[CurrentActivity]))
            OnActivityDone();
    }

    protected virtual void OnChainEnd() { }

    /// <summary>Whether a node belongs to the last step, and that step is the current one.</summary>
    protected bool IsInLastActivity(Node member) =>
        CurrentActivity == Activities.Count - 1 && member.IsWithin(Activities[CurrentActivity]);
}
