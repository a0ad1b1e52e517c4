namespace Tessmoor;

/// <summary>The pointer's way into the interface. While it is switched off, no canvas is pressed or scrolled.</summary>
[StaticUnload]
public sealed class InterfaceInput : Component
{
    /// <summary>The element that has the interface's focus, while it exists.</summary>
    public static Node? SelectedObject { get => field.Exists() ? field : null; set; }

    public static void UnloadStatic() => SelectedObject = null;

    protected override void OnEnable() => Pointer.ReachesCanvases = true;

    protected override void OnDisable() => Pointer.ReachesCanvases = false;

    // One that leaves with its scene must not take the next scene's buttons with it.
    protected override void OnDestroy() => Pointer.ReachesCanvases = true;
}
