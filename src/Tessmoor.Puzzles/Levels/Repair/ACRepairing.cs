namespace Tessmoor.Puzzles;

/// <summary>The steps of mending the air conditioner. The end of the chain wins it; the layout completes it after a while.</summary>
public sealed class ACRepairing : ChainController<ACRepairing>
{
    const string CompleteLine = "Level Complete";

    public void OnLevelComplete() => Complete(CompleteLine);

    protected override void OnChainEnd()
    {
        Log.Info(CompleteLine);
        Win();
    }
}
