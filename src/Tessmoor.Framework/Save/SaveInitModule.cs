namespace Tessmoor;

/// <summary>Starts the save store, ahead of every module that keeps something in it.</summary>
[RegisterModule("Save Controller", core: true, order: 900)]
public sealed class SaveInitModule : InitModule
{
    public override string ModuleName => "Save Controller";

    /// <summary>Seconds of game time between automatic saves; 0 for none.</summary>
    public float AutoSaveDelay { get; set; }

    /// <summary>Starts with an empty store instead of reading the file.</summary>
    public bool CleanSaveStart { get; set; }

    public override void CreateComponent() => SaveController.Init(AutoSaveDelay, CleanSaveStart);
}
