/*
 * Builds the canvas for system messages: a toast, a shade with the loading card on it, and the
 * SystemMessage component that runs them. The component comes last because its required properties
 * take the parts made before it. Toast and shade both start hidden.
 */
using Tessmoor.Look;

namespace Tessmoor;

/// <summary>A toast in the lower half of the screen, and a loading card over a shade that takes every press.</summary>
public static class SystemMessageLayout
{
    /// <summary>
    /// Greater than the 999 that Overlay gives its black panel.
    /// </summary>
    const int CanvasOrder = 2000;

    public static Template Template { get; } = Template.ForCanvas("System Messages", Build);

    static void Build(RectNode root)
    {
        root.AsScreenCanvas(CanvasOrder).Require<Canvas>().KeepsPointer = true;

        var toast = root.AddToast("", width: 980).At(Anchor.Bottom, 0, 640).Hidden();
        // SystemMessage listens for the dismissing tap on this toast's box, so something in it has
        // to catch the pointer.
        toast.Background.CatchesPointer = true;
        toast.Node.AddPopIn();

        var loading = root.AddFill(Palette.Shade).Hidden();
        var card = loading.Node.AddPanel(Surfaces.Panel, 680, 480).Node;
        card.AddPopIn();

        root.Add(new SystemMessage
        {
            MessagePanelRectTransform = toast.Box,
            MessageText = toast.Label,
            LoadingPanelObject = loading.Node,
            LoadingIconRectTransform = AddSpinner(card),
            LoadingStatusText = card.AddLabel("Loading...", TextStyles.Heading).Sized(540, 130).At(0, -100),
        });
    }

    /// <summary>
    /// Answers the icon's own box, which SystemMessage turns while loading, so the card and its
    /// status text stay upright.
    /// </summary>
    static RectNode AddSpinner(Node card)
    {
        var spinner = card.AddIcon(Sprite.Load("ui/spinner"), 190).At(0, 60);
        spinner.Color = Palette.Blue;
        return spinner.Box;
    }
}
