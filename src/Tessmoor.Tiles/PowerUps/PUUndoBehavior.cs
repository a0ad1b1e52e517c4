namespace Tessmoor;

public sealed class PUUndoSettings() : PUCustomSettings(PUType.Undo, () => new PUUndoBehavior())
{
    public int RevertElementsCount { get; set; } = 1;
}

/// <summary>Sends the last tile of the dock back to its cell.</summary>
public sealed class PUUndoBehavior : PUBehavior<PUUndoSettings>
{
    public override bool Activate()
    {
        if (LevelController.IsBusy)
            return false;

        HoldLevelAndTaps();
        return LevelController.ReturnTiles(CustomSettings.RevertElementsCount, ReleaseLevelAndTaps);
    }
}
