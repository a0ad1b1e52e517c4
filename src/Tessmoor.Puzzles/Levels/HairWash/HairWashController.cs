namespace Tessmoor.Puzzles;

/// <summary>The hair wash: ties out, shampoo, lather, shower and comb.</summary>
public sealed class HairWashController : ChainController<HairWashController>
{
    /// <summary>The id of the tray's animation for when it holds every tie.</summary>
    public const string Removed = "Removed";

    const int Ties = 7;
    const float AdmireSeconds = 2;

    public required AuthoredAnimation TrayTween { get; init; }
    public int NumberOfPonyRemoved { get; set; }

    public void OnPonyRemoved()
    {
        if (NumberOfPonyRemoved < Ties)
            return;

        Log.Info("All Pony Removed");
        TrayTween.Restart(Removed);
    }

    public void OnLevelComplete() => Complete("Level Complete");

    /// <summary>The work of a tool's step is done; the step itself ends after its heart has shown.</summary>
    public void OnToolDone(Node tool)
    {
        if (IsInLastActivity(tool))
            Win();
    }

    protected override void OnChainEnd()
    {
        Log.Info("All Activities Done");
        Win();
        CallAfter(AdmireSeconds, OnLevelComplete);
    }
}
