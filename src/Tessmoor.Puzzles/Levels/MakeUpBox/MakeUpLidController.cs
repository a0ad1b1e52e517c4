namespace Tessmoor.Puzzles;

/// <summary>The make-up box: opened, wiped and filled. The last piece completes it, not the end of the chain.</summary>
public sealed class MakeUpLidController : ChainController<MakeUpLidController>
{
    const int Pieces = 34;

    public int NumberOfItemPlaced { get; private set; }

    public void OnItemPlaced()
    {
        if (++NumberOfItemPlaced >= Pieces)
            Complete("Level Complete...");
    }
}
