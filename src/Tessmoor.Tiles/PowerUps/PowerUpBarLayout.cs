/*
 * Creates the nodes of the bar and of the purchase pop-up, and hands them to the components that
 * run them. FillButton describes a single button for the template, from which PUUIController.Init
 * makes one per power-up. Many labels start empty, because their text depends on a power-up that
 * is not known here.
 */
using Tessmoor.Look;

namespace Tessmoor;

/// <summary>Builds the power-up bar below the tray, and the pop-up that sells power-ups.</summary>
static class PowerUpBarLayout
{
    /// <summary>
    /// Sets the row's height, the button and the veils together. The sizes of the icon and the
    /// title are plain numbers and have to be adjusted by hand if this changes.
    /// </summary>
    const float ButtonSize = 156;

    /// <param name="page">Takes the pop-up, in front of all that it holds so far.</param>
    public static PUUIController Build(RectNode safeArea, RectNode page)
    {
        var bar = safeArea.AddRect("Power-ups").At(Anchor.Bottom, 0, 126);
        // Height 0 is enough, as PUUIController.Float sets it from the measured text. The width of
        // 900 is kept as the width of every message.
        var message = bar.AddLabel("", TextStyles.Message with { Size = 60 }).Sized(900, 0).At(0, 340).Hidden();

        return bar.Add(new PUUIController
        {
            ContainerTransform = bar.AddRow(ButtonSize, spacing: 64),
            ItemTemplate = Template.ForCanvas("Power-up", FillButton),
            FloatingTextRectTransform = message.Box,
            FloatingText = message,
            PowerUpPurchasePanel = BuildPurchasePanel(page),
        });
    }

    static void FillButton(RectNode root)
    {
        var button = root.Sized(ButtonSize, ButtonSize).AddIconButton(Icons.PowerHint, ButtonStyles.Tintable, ButtonSize);
        var face = button.View.Face;
        // The veils go in before the badges, so that the badges lie in front of them.
        var busy = AddVeil(face);
        busy.Color = Palette.DeepGreen.WithAlpha(0.75f);
        busy.Node.AddIcon(Icons.Check, 96);
        var timer = AddVeil(face);
        timer.FillsUpwards = true;
        var count = face.AddBadge("");

        // Has to sit on the root, where PUUIController.AddButton looks for it once the template is
        // built.
        root.Add(new PUCustomUIBehavior
        {
            Button = button,
            BackgroundImage = button.View.Background,
            IconImage = button.View.Icon.Sized(104, 104).At(0, 4),
            TitleText = button.Node.AddLabel("", TextStyles.Small).Sized(200, 48).At(Anchor.Bottom, 0, 2),
            AmountContainerObject = count.Node,
            AmountText = count.Label,
            AmountPurchaseObject = face.AddPlusBadge().Node,
            BusyStateVisualsObject = busy.Node,
            TimerObject = timer.Node,
            TimerText = timer.Node.AddLabel("", TextStyles.Counter),
            TimerBackground = timer,
        });
    }

    /// <summary>
    /// Slightly smaller than the button: 156 - 18 = 138 wide and 156 - 24 = 132 high. It starts
    /// hidden.
    /// </summary>
    static Image AddVeil(RectNode face) => face.AddPanel(Surfaces.Rounded, ButtonSize - 18, ButtonSize - 24).Hidden();

    static PUUIPurchasePanel BuildPurchasePanel(RectNode page)
    {
        var popUp = PopUpFrame.Add(page, "Need a hand?", RibbonStyles.Green);
        // The root starts hidden and is also the node that PUUIPurchasePanel switches on in Show
        // and off on closing.
        var safeArea = popUp.Root.Hidden().AddSafeArea();
        var preview = popUp.Body.AddShowcase(Icons.PowerHint);
        // The empty price is there to create the price label and its icon, which are taken below
        // as not null; Show fills in both.
        var buy = popUp.Footer.AddButton("Buy", ButtonStyles.Primary).WithPrice("");

        return popUp.Root.Add(new PUUIPurchasePanel
        {
            PowerUpPurchasePanel = popUp.Root,
            SafeAreaTransform = safeArea,
            PowerUpPurchasePreview = preview,
            PowerUpPurchaseAmountText = preview.Node.AddLabel("", TextStyles.Reward).At(190, -110),
            PowerUpPurchaseDescriptionText = popUp.Body.AddLabel("", TextStyles.Body),
            PowerUpPurchasePriceText = buy.View.Price!,
            PowerUpPurchaseIcon = buy.View.PriceIcon!,
            SmallCloseButton = popUp.CloseButton,
            BigCloseButton = popUp.Footer.AddButton("Not now", ButtonStyles.Neutral, height: 130),
            PurchaseButton = buy,
            CurrencyPanel = safeArea.AddCornerCoins(),
        });
    }
}
