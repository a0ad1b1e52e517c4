using Tessmoor.Look;

namespace Tessmoor;

/// <summary>Builds the counters that show a balance.</summary>
public static class CurrencyLayout
{
    /// <summary>Adds a coin counter that follows the balance.</summary>
    public static CurrencyUIPanelSimple AddCurrencyPanel(this Node parent, bool hasPlus = false, bool useFormattedAmount = true)
    {
        var view = parent.AddCoinCounter(hasPlus);
        return view.Node.Add(new CurrencyUIPanelSimple
        {
            Label = view.Label,
            Image = view.Icon,
            AddButton = view.PlusButton,
            UseFormattedAmount = useFormattedAmount,
        });
    }

    /// <summary>Adds a column with a panel for each currency that the player holds.</summary>
    public static CurrencyUIController AddCurrencyStack(this Node parent)
    {
        var column = parent.AddRect("Currencies").Sized(300, 0).Stacked(Axis.Column);
        return column.Add(new CurrencyUIController
        {
            PanelObject = Template.ForCanvas("Currency Panel", FillStackPanel),
            ParentTrasnform = column,
        });
    }

    static void FillStackPanel(RectNode panel)
    {
        var view = panel.AddCoinCounter().Stretched(new Insets(0, 2, 0, 3));
        panel.Add(new CurrencyUI
        {
            Label = view.Label,
            Image = view.Icon,
            CanvasGroup = panel.Add(new CanvasGroup()),
            LayoutItem = panel.Add(new LayoutItem()),
        });
    }
}
