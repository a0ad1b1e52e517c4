namespace Tessmoor;

public sealed class PUExtraSlotSettings() : PUCustomSettings(PUType.ExtraSlot, () => new PUExtraSlotBehavior());

/// <summary>Opens an eighth slot. It stays busy until the level is unloaded, which allows one use in each.</summary>
public sealed class PUExtraSlotBehavior : PUBehavior<PUExtraSlotSettings>
{
    public override bool Activate()
    {
        if (LevelController.LevelRepresentation is null)
            return false;

        IsBusy = true;
        LevelController.Dock.AddExtraSlot();
        return true;
    }
}
