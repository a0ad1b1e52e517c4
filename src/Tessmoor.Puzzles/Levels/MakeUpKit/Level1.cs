namespace Tessmoor.Puzzles;

/// <summary>The make-up kit: opened, filled with three colours, and each of them stamped.</summary>
public sealed class Level1 : ChainController<Level1>
{
    const int Pans = 3;

    int numberOfPlacement;
    int numberOfStampDone;

    /// <summary>Shown at the end of the chain.</summary>
    public Node? LastActivity { get; init; }

    public void OnItemPlaced()
    {
        if (++numberOfPlacement == Pans)
            OnActivityDone();
    }

    /// <summary>The stamp has landed on a colour. It is held until its punch is counted, so the third landing wins.</summary>
    public void OnStampLanded()
    {
        if (numberOfStampDone == Pans - 1)
            Win();
    }

    /// <summary>Counts a stamp, and answers whether all are done.</summary>
    public bool OnStamped() => ++numberOfStampDone >= Pans;

    protected override void OnChainEnd()
    {
        if (LastActivity is not null)
        {
            GameSetting.Instance.PlaySuccessVibration();
            LastActivity.SetActive(true);
        }

        Complete();
    }
}
