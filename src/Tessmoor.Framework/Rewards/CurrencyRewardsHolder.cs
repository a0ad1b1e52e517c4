/*
 * Ties a currency button to the pack: a pack that is not hidden sets the price and listens, and
 * the goods are granted only after the button has taken payment.
 */
namespace Tessmoor;

/// <summary>A pack that is bought with a currency.</summary>
public sealed class CurrencyRewardsHolder : ProductRewardsHolder
{
    public required UICurrencyButton CurrencyButton { get; init; }
    public required CurrencyPrice Price { get; init; }

    protected override void Offer()
    {
        CurrencyButton.Init(Price.Price, Price.CurrencyType);
        CurrencyButton.Purchased += OnPurchased;
    }

    void OnPurchased() => Grant();
}
