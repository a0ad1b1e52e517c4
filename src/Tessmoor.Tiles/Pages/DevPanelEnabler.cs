namespace Tessmoor;

/// <summary>Keeps the development overlay from the player.</summary>
[StaticUnload]
public static class DevPanelEnabler
{
    public static bool IsDevPanelDisplayed => false;

    /// <summary>The overlay of the scene that was set up last.</summary>
    public static Node? Panel { get; private set; }

    public static void RegisterPanel(Node panel)
    {
        Panel = panel;
        panel.SetActive(IsDevPanelDisplayed);
    }

    public static void UnloadStatic() => Panel = null;
}
