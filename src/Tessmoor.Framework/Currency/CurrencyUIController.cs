namespace Tessmoor;

/// <summary>A stack of panels, one for each currency that the player holds or that is always shown.</summary>
public sealed class CurrencyUIController : Component
{
    readonly Dictionary<CurrencyType, CurrencyUI> panels = [];
    readonly HashSet<CurrencyType> currenciesToHide = [];
    Currency[] currencies = [];
    Pool? pool;

    /// <summary>A rectangle with a <see cref="CurrencyUI"/>.</summary>
    public required Template PanelObject { get; init; }

    public required Node ParentTrasnform { get; init; }

    /// <summary>Panels that have a place of their own outside the stack.</summary>
    public Dictionary<CurrencyType, CurrencyUI> StaticPanels { get; init; } = [];

    public void Init(Currency[] currencies)
    {
        this.currencies = currencies;
        pool = new Pool(PanelObject, ParentTrasnform);
        foreach (var currency in currencies)
        {
            if (StaticPanels.ContainsKey(currency.CurrencyType) || currency.Data.DisplayAlways || currency.Amount > 0)
                AddPanel(currency);
            currency.OnCurrencyChanged += RedrawCurrency;
        }
    }

    /// <summary>Shows the new balance, bringing the currency's panel back if it is hidden or on its way out.</summary>
    public void RedrawCurrency(Currency currency, int difference)
    {
        if (!panels.TryGetValue(currency.CurrencyType, out var panel))
        {
            AddPanel(currency);
            return;
        }

        panel.Redraw(currency);
        if (currenciesToHide.Remove(currency.CurrencyType))
            panel.Show();
    }

    /// <summary>Hides a currency's panel, unless it is always shown.</summary>
    public void DisableCurrency(CurrencyType type)
    {
        if (!panels.TryGetValue(type, out var panel) || CurrencyController.GetCurrency(type).Data.DisplayAlways)
            return;

        currenciesToHide.Add(type);
        panel.Hide(() =>
        {
            currenciesToHide.Remove(type);
            panels.Remove(type);
        });
    }

    protected override void OnDestroy()
    {
        foreach (var currency in currencies)
            currency.OnCurrencyChanged -= RedrawCurrency;
        if (pool is not null)
            PoolManager.DestroyPool(pool);
    }

    void AddPanel(Currency currency)
    {
        var panel = panels[currency.CurrencyType] = StaticPanels.GetValueOrDefault(currency.CurrencyType) ?? TakePooledPanel();
        panel.Init(currency);
        panel.Show();
    }

    CurrencyUI TakePooledPanel()
    {
        var node = pool!.GetPooledObject()!;
        node.SiblingIndex = int.MaxValue;
        return node.Require<CurrencyUI>();
    }
}
