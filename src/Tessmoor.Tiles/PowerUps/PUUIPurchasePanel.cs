/*
 * Fills the pop-up from the settings of one power-up and turns its buttons into a purchase or a
 * close. OnCreate wires the clicks, Init registers the safe area, and Show makes the pop-up
 * visible. UIController hears of each opening and closing after the node and IsOpened have
 * changed, so it finds the new state.
 */
namespace Tessmoor;

/// <summary>The pop-up that sells a power-up for coins.</summary>
public sealed class PUUIPurchasePanel : Component, IPopupWindow
{
    /// <summary>
    /// Null until the first Show, which has to come before a purchase because PurchasePUButton
    /// reads the type from here.
    /// </summary>
    PUSettings settings = null!;

    /// <summary>All that is seen of the pop-up; off while it is closed.</summary>
    public required Node PowerUpPurchasePanel { get; init; }

    public required RectNode SafeAreaTransform { get; init; }
    public required Image PowerUpPurchasePreview { get; init; }
    public required Label PowerUpPurchaseAmountText { get; init; }
    public required Label PowerUpPurchaseDescriptionText { get; init; }
    public required Label PowerUpPurchasePriceText { get; init; }

    /// <summary>The currency beside the price.</summary>
    public required Image PowerUpPurchaseIcon { get; init; }

    public required Button SmallCloseButton { get; init; }
    public required Button BigCloseButton { get; init; }
    public required Button PurchaseButton { get; init; }
    public required CurrencyUIPanelSimple CurrencyPanel { get; init; }

    public bool IsOpened { get; private set; }

    public void Init() => NotchSaveArea.RegisterRectTransform(SafeAreaTransform);

    public void Show(PUSettings settings)
    {
        this.settings = settings;
        CurrencyPanel.Init();
        PowerUpPurchasePanel.SetActive(true);
        PowerUpPurchasePreview.Sprite = settings.Icon;
        PowerUpPurchaseDescriptionText.Text = settings.Description;
        PowerUpPurchasePriceText.Text = settings.Price.ToString();
        PowerUpPurchaseAmountText.Text = $"x{settings.PurchaseAmount}";
        // The icon follows the currency type in the settings, so it matches the price beside it.
        PowerUpPurchaseIcon.Sprite = CurrencyController.GetCurrency(settings.CurrencyType).Icon;

        IsOpened = true;
        UIController.OnPopupWindowOpened(this);
    }

    /// <summary>With too few coins the shop opens in front, and the pop-up waits for the player's return.</summary>
    public void PurchasePUButton()
    {
        ButtonFeedback.Play();
        // A false result leaves the pop-up open with its settings kept, so the same purchase can
        // be tried again.
        if (PUController.PurchasePowerUp(settings.Type))
            ClosePurchasePUPanel();
    }

    public void ClosePurchasePUPanel()
    {
        PowerUpPurchasePanel.SetActive(false);
        IsOpened = false;
        UIController.OnPopupWindowClosed(this);
    }

    protected override void OnCreate()
    {
        SmallCloseButton.Clicked += OnCloseButtonClicked;
        BigCloseButton.Clicked += OnCloseButtonClicked;
        PurchaseButton.Clicked += PurchasePUButton;
    }

    /// <summary>
    /// Feedback is played here and not in ClosePurchasePUPanel, since a successful purchase closes
    /// through that method too and has already played its own.
    /// </summary>
    void OnCloseButtonClicked()
    {
        ButtonFeedback.Play();
        ClosePurchasePUPanel();
    }
}
