namespace Tessmoor;

/// <summary>Chooses who ends the loading screen, and puts up the overlay for system messages.</summary>
[RegisterModule("Initializer Settings", core: true, order: 999)]
public sealed class InitializerInitModule : InitModule
{
    public override string ModuleName => "Initializer Settings";

    /// <summary>
    /// If manual mode is enabled, the loading screen will be active until GameLoading.MarkAsReadyToHide method has been called.
    /// </summary>
    public bool ManualControlMode { get; set; }

    public Template? SystemMessagesTemplate { get; set; }

    public override void CreateComponent()
    {
        if (ManualControlMode)
            GameLoading.EnableManualControlMode();

        if (SystemMessagesTemplate is null)
            Log.Warning("The System Message prefab isn't linked. This may affect the user experience while playing your game.");
        else if (SystemMessagesTemplate.Peek<SystemMessage>() is null)
            Log.Error("The Linked System Message prefab doesn't have the SystemMessage component attached to it.");
        else
            SystemMessagesTemplate.Build().SetParent(Initializer.Transform);
    }
}
