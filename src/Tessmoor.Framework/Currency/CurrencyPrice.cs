namespace Tessmoor;

/// <summary>What something costs.</summary>
public sealed record CurrencyPrice(CurrencyType CurrencyType = CurrencyType.Coins, int Price = 0)
{
    public const string TEXT_FORMAT = "<sprite name={0}>{1}";

    public Currency Currency => CurrencyController.GetCurrency(CurrencyType);
    public string FormattedPrice => CurrencyHelper.Format(Price);

    public bool EnoughMoneyOnBalance() => CurrencyController.HasAmount(CurrencyType, Price);

    public void SubstractFromBalance() => CurrencyController.Substract(CurrencyType, Price);

    /// <summary>The price for a label, with the currency's icon before it.</summary>
    public string GetTextWithIcon() => string.Format(TEXT_FORMAT, CurrencyType, Price);
}
