namespace Tessmoor.Puzzles;

/// <summary>The steps of mending the air conditioner. The end of the chain completes nothing; the layout does that.</summary>
public sealed class ACRepairing : ChainController<ACRepairing>
{
    const string CompleteLine = "Level Complete";

    public void OnLevelComplete() => Complete(CompleteLine);

    protected override void OnChainEnd() => Log.Info(CompleteLine);
}
