namespace Tessmoor;

/// <summary>Starts haptics. It opens a save object, so it comes after the save module.</summary>
[RegisterModule("Haptic", false, 0)]
public sealed class HapticInitModule : InitModule
{
    public override string ModuleName => "Haptic";

    public bool VerboseLogging { get; init; }

    public override void CreateComponent()
    {
        if (VerboseLogging)
            Haptic.EnableVerboseLogging();
        Haptic.Init();
    }
}
