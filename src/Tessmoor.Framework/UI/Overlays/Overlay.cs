/*
 * Picks one overlay panel for the scene and runs screen transitions through it. Init prepares the
 * panel and leaves it switched off, Show switches it on and covers the screen, and Hide uncovers
 * the screen and switches it off at the end. Show and Hide throw while no panel is set, as before
 * Init or after Clear.
 */
namespace Tessmoor;

/// <summary>Covers and uncovers the screen with the main canvas's overlay panel, or with plain black when it has none.</summary>
[StaticUnload]
public static class Overlay
{
    const int CanvasOrder = 999;

    static IOverlayPanel? overlayPanel;

    static IOverlayPanel Panel => overlayPanel ?? throw new InvalidOperationException("The scene has no overlay.");

    public static void Init(UIController uiController)
    {
        var panels = uiController.Node.Children.Select(child => child.Get<IOverlayPanel>());
        // With several panels among the children, the first in child order is used.
        overlayPanel = panels.FirstOrDefault(panel => panel is not null) ?? AddDummyPanel(uiController.Node);
        overlayPanel.Init();
        SwitchOff(overlayPanel);
    }

    public static void Show(float duration, SimpleCallback? onCompleted = null, bool showLoadingAnimation = false)
    {
        Panel.SetState(true);
        Panel.Show(duration, onCompleted);
        if (showLoadingAnimation)
            Panel.SetLoadingState(true);
    }

    public static void Hide(float duration, SimpleCallback? onCompleted = null) => Panel.Hide(duration, () =>
    {
        // Comes before the caller's callback, so that a callback which calls Show again does not
        // have its panel switched off afterwards.
        SwitchOff(Panel);
        onCompleted?.Invoke();
    });

    public static void Clear()
    {
        // Reads the field and not Panel, so clearing without an overlay does nothing instead of
        // throwing.
        overlayPanel?.Clear();
        overlayPanel = null;
    }

    public static void UnloadStatic() => overlayPanel = null;

    static DummyOverlayPanel AddDummyPanel(Node parent)
    {
        var panel = new DummyOverlayPanel();
        panel.SetCanvas(parent.AddRect("[TEMP OVERLAY]").Stretched().AsNestedCanvas(CanvasOrder).Require<Canvas>());
        return panel;
    }

    /// <summary>
    /// Resets the loading sign too, because a Show without the loading animation leaves that sign
    /// as it was.
    /// </summary>
    static void SwitchOff(IOverlayPanel panel)
    {
        panel.SetState(false);
        panel.SetLoadingState(false);
    }
}
