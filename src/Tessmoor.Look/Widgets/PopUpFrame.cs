namespace Tessmoor.Look;

/// <summary>A cream panel under a title ribbon, over a shade that takes every press. It is as high as what it holds.</summary>
public sealed class PopUpFrame
{
    const float Spacing = 36;
    static readonly Insets padding = new(72, 128, 72, 88);
    static readonly Curve dimming = Curve.Through((0, 0), (0.6f, 1));

    PopUpFrame(Node parent, string title, RibbonStyle? ribbon, float width)
    {
        Root = parent.AddRect($"Pop-up {title}").Stretched();
        Shade = Root.AddFill(Palette.Shade);
        Panel = Root.AddPanel(Surfaces.Panel, width, 0).Box.Stacked(Axis.Column, Spacing, padding);
        Body = Panel.AddColumn(spacing: 28);
        Ribbon = Panel.AddRibbon(title, ribbon, width - 200).Floating().At(Anchor.Top, 0, -16);
        CloseButton = Panel.AddIconButton(Icons.Close, ButtonStyles.RoundDanger, 112).Floating().At(Anchor.TopRight, -28, -32);
        Entrance = Panel.AddPopIn().Track(dimming, share => Shade.Alpha = Palette.Shade.A * share);
    }

    /// <summary>Covers the parent. Switch it on and off to show and hide the pop-up.</summary>
    public RectNode Root { get; }

    public Image Shade { get; }
    public RectNode Panel { get; }

    /// <summary>The column for what the pop-up has to say.</summary>
    public RectNode Body { get; }

    /// <summary>The column for the buttons, below the body. A pop-up that never asks for it has none.</summary>
    public RectNode Footer => field ??= Panel.AddColumn(spacing: 16);

    public Plate Ribbon { get; }
    public Label Title => Ribbon.Label;
    public Button CloseButton { get; }

    /// <summary>The panel springs up while the shade darkens.</summary>
    public Motion Entrance { get; }

    /// <param name="popsIn">Play the entrance whenever the root is switched on; false leaves all movement to the owner.</param>
    public static PopUpFrame Add(Node parent, string title, RibbonStyle? ribbon = null, float width = 900, bool popsIn = true)
    {
        using var wiring = Wiring.Begin();
        var frame = new PopUpFrame(parent, title, ribbon, width);
        frame.Entrance.PlaysOnEnable = popsIn;
        return frame;
    }
}
