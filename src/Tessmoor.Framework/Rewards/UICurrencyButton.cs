/*
 * Keeps a price button in step with the player's balance and turns a click into a payment. Init
 * sets the price and currency, and each change of that currency redraws the button while it is
 * subscribed. A click takes the price first and then raises Purchased, where the owner hands over
 * the goods.
 */
namespace Tessmoor;

/// <summary>What changes on a button's image when it is disabled.</summary>
public enum DisableMode { Sprite = 0, Color = 1 }

/// <summary>A button that shows a price and takes it. It is disabled while the player cannot pay.</summary>
public sealed class UICurrencyButton : Component
{
    const float DisabledAlpha = 0.6f;

    Currency? currency;
    int currentPrice;

    /// <summary>The price has been taken.</summary>
    public event SimpleCallback? Purchased;

    public CurrencyType CurrencyType { get; set; }
    public DisableMode DisableMode { get; set; }
    public Sprite? ActiveButtonSprite { get; init; }
    public Sprite? DisabledButtonSprite { get; init; }
    public Color ActiveButtonColor { get; set; } = Color.White;
    public Color DisabledButtonColor { get; set; } = Color.White;
    public required Button Button { get; init; }
    public required Image ButtonImage { get; init; }
    public required Label ButtonText { get; init; }
    public required Image CurrencyImage { get; init; }
    public required CanvasGroup TextAndIconCanvasGroup { get; init; }

    /// <summary>
    /// False until Init has set a currency, because a null amount compares as false. A balance
    /// equal to the price is enough: 100 pays for 100, 99 does not.
    /// </summary>
    bool IsAffordable => currency?.Amount >= currentPrice;

    public void Init(int price) => Init(price, CurrencyType);

    public void Init(int price, CurrencyType currencyType)
    {
        // Must come before the currency is replaced, or the handler would stay on the old one. It
        // also keeps a repeated Init from subscribing twice.
        Unsubscribe();
        (currentPrice, CurrencyType, currency) = (price, currencyType, CurrencyController.GetCurrency(currencyType));
        CurrencyImage.Sprite = currency.Icon;
        ButtonText.Text = CurrencyHelper.Format(price);
        // Otherwise OnEnable subscribes; doing both would leave one handler behind after a single
        // Unsubscribe.
        if (IsRunning)
            Subscribe();
        UpdateVisuals();
    }

    public bool IsColorMode() => DisableMode == DisableMode.Color;

    public bool IsSpriteMode() => DisableMode == DisableMode.Sprite;

    public void UpdateVisuals()
    {
        Button.Interactable = IsAffordable;
        TextAndIconCanvasGroup.Alpha = IsAffordable ? 1 : DisabledAlpha;
        if (IsColorMode())
            ButtonImage.Color = IsAffordable ? ActiveButtonColor : DisabledButtonColor;
        else
            ButtonImage.Sprite = IsAffordable ? ActiveButtonSprite : DisabledButtonSprite;
    }

    protected override void OnCreate() => Button.Clicked += OnButtonClicked;

    // The balance may have changed while the button was away.
    protected override void OnEnable()
    {
        Subscribe();
        UpdateVisuals();
    }

    protected override void OnDisable() => Unsubscribe();

    /// <summary>
    /// Does nothing before Init, when there is no currency yet.
    /// </summary>
    void Subscribe() => currency?.OnCurrencyChanged += OnCurrencyChanged;

    void Unsubscribe() => currency?.OnCurrencyChanged -= OnCurrencyChanged;

    void OnCurrencyChanged(Currency changed, int difference) => UpdateVisuals();

    void OnButtonClicked()
    {
        ButtonFeedback.Play();
        // The balance is read again at the click, so a price that can no longer be paid takes
        // nothing and raises no event.
        if (!IsAffordable)
            return;

        CurrencyController.Substract(CurrencyType, currentPrice);
        Purchased?.Invoke();
    }
}
