namespace Tessmoor;

/// <summary>A counter that shows the balance of one currency.</summary>
public sealed class CurrencyUIPanelSimple : Component
{
    Currency? currency;

    public CurrencyType CurrencyType { get; set; }
    public bool UpdateOnChange { get; init; } = true;
    public bool UseFormattedAmount { get; init; } = true;
    public required Label Label { get; init; }
    public required Image Image { get; init; }

    /// <summary>What it does is up to the page that owns the counter.</summary>
    public required Button AddButton { get; init; }

    public RectNode RectTransform => (RectNode)Node;

    public string Text
    {
        get => Label.Text;
        set => Label.Text = value;
    }

    public Sprite? Icon
    {
        get => Image.Sprite;
        set => Image.Sprite = value;
    }

    /// <summary>Binds the counter to its currency; a second call does nothing.</summary>
    public void Init()
    {
        if (currency is not null)
            return;

        currency = CurrencyController.GetCurrency(CurrencyType);
        Icon = currency.Icon;
        Redraw();
        Activate();
    }

    /// <summary>Binds the counter anew, to this currency.</summary>
    public void Init(CurrencyType currencyType)
    {
        Disable();
        (currency, CurrencyType) = (null, currencyType);
        Init();
    }

    public void Redraw() => SetAmount(CurrencyController.Get(CurrencyType), UseFormattedAmount);

    /// <summary>Shows an amount other than the balance, until the next redraw.</summary>
    public void SetAmount(int amount, bool format = true) => Text = CurrencyHelper.Write(amount, format);

    /// <summary>Catches up with the balance, and follows it until <see cref="Disable"/>.</summary>
    public void Activate()
    {
        if (!UpdateOnChange || currency is null)
            return;

        Disable();
        currency.OnCurrencyChanged += OnCurrencyChanged;
        Redraw();
    }

    public void Disable() => currency?.OnCurrencyChanged -= OnCurrencyChanged;

    protected override void OnCreate() => Init();

    protected override void OnDestroy() => Disable();

    void OnCurrencyChanged(Currency changed, int difference)
    {
        // A counter on a page that was never shown is not told of its destruction.
        if (IsAlive)
            Redraw();
        else
            Disable();
    }
}
