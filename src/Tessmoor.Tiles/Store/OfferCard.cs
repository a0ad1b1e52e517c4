/*
 * Draws the empty card in its constructor and leaves the rest to the caller. Each Add method puts
 * a reward component on the root and its icons and labels in the goods row, so one card can hold
 * several kinds of goods, laid out in the order of the calls. HandOutBy adds the holder that
 * grants them, and the holder's button belongs in Checkout.
 */
using Tessmoor.Look;

namespace Tessmoor.Store;

/// <summary>Builds one offer of the shop: a picture on the left, a title over the goods, and a button on the right.</summary>
sealed class OfferCard
{
    const float TextLeft = 250;
    const float TextWidth = 420;
    const float CheckoutX = -170;

    /// <summary>
    /// Pairs of time and scale. It starts and ends at 1, so the picture returns to its size and the
    /// hop can be played again.
    /// </summary>
    static readonly Curve hop = Curve.Through((0, 1), (0.3f, 1.3f), (0.7f, 0.95f), (1, 1));

    readonly RectNode root;
    readonly RectNode picture;
    readonly RectNode goods;

    public OfferCard(Node column, string title, Sprite art, Color tint)
    {
        root = column.AddPanel(Surfaces.Card, 1010, 262).Box;
        root.Name = title;

        var plate = root.AddPanel(Surfaces.Rounded, 196, 196).At(Anchor.Left, 128, 10);
        // Moves each channel 35% of the way to white: 0.2 becomes 0.2 + 0.35 × 0.8 = 0.48.
        plate.Color = Color.Lerp(tint, Color.White, 0.35f);
        plate.Node.AddRays(196, Color.White);
        picture = plate.Node.AddIcon(art, 168).Box;

        // The label is placed by its centre, so half its width is added: 250 + 210 = 460 puts its
        // left edge at 250, in line with the goods.
        root.AddLabel(title, TextStyles.Heading with { Size = 52, Align = TextAlign.Left, Wraps = false })
            .Sized(TextWidth, 64).At(Anchor.Left, TextLeft + TextWidth / 2, 76);
        goods = root.AddRow(110, spacing: 10).At(Anchor.Left, TextLeft, -22);
        // With the pivot on the left, the row keeps its start at TextLeft and grows to the right
        // as goods are added.
        goods.Pivot = Anchor.Left;
        Checkout = root.AddRect("Checkout").At(Anchor.Right, CheckoutX, 6);
    }

    /// <summary>Where the offer's button goes.</summary>
    public RectNode Checkout { get; }

    public void AddCoins(int amount, RectNode counter) => root.Add(new CurrencyReward
    {
        Currencies = [new() { Amount = amount, AmountText = AddGood(Icons.Coin), TextFormating = "+{0}" }],
        SpawnCurrencyCloud = true,
        CurrencyCloudSpawnPoint = goods,
        CurrencyCloudTargetPoint = counter,
    });

    /// <summary>
    /// A single PUReward covers all the entries, each with an icon of its own in the row.
    /// </summary>
    public void AddPowerUps(IReadOnlyDictionary<PUType, int> amounts) =>
        root.Add(new PUReward { PowerUpsData = [.. amounts.Select(entry => AddPowerUp(entry.Key, entry.Value))] });

    public void AddLives(int amount) => root.Add(new LivesReward { LivesAmount = amount, AmountText = AddGood(Icons.Heart) });

    public void AddInfiniteLives(int minutes)
    {
        // Whole hours above one use the hours pattern: 120 does, while 60 and 90 use the minutes
        // pattern, so "1 hours" cannot appear.
        root.Add(new LivesInfiniteModeReward
        {
            DurationInMinutes = minutes,
            DurationText = AddGood(Icons.Clock),
            DurationFormat = minutes % 60 == 0 && minutes > 60 ? "{hh} hours" : "{mm} min",
        });

        // Stands almost exactly where the button does. That works because InfiniteLivesOffer shows
        // either Checkout or this notice, never both.
        var notice = root.AddLabel("Active!", TextStyles.Heading with { Color = Palette.DeepGreen, Wraps = false });
        notice.At(Anchor.Right, CheckoutX, 10);
        root.Add(new InfiniteLivesOffer { Checkout = Checkout, ActiveNotice = notice.Node });
    }

    /// <summary>Adds what grants the goods. The picture hops when it does.</summary>
    public void HandOutBy(RewardsHolder holder) => root.Add(holder).RewardReceived +=
        picture.Add(new Motion(0.5f) { PlaysOnEnable = false }.Track(hop, scale => picture.Scaled(scale))).Play;

    /// <summary>
    /// The label is returned empty, for the reward component that holds the amount and its format.
    /// </summary>
    Label AddGood(Sprite icon)
    {
        goods.AddIcon(icon, 88);
        return goods.AddLabel("", TextStyles.Reward with { Size = 68 });
    }

    /// <summary>
    /// Unlike in AddGood, the labels are children of the icon, so they lie over it and take no
    /// place of their own in the row.
    /// </summary>
    PUReward.PUData AddPowerUp(PUType type, int amount)
    {
        var icon = goods.AddIcon(Icons.Gift, 94);
        return new PUReward.PUData(type, amount)
        {
            IconImage = icon,
            AmountText = icon.Node.AddLabel("", TextStyles.Small).At(20, -42),
            PurchaseFloatingText = icon.Node.AddLabel("", TextStyles.Outlined(56, Palette.DeepGreen)).Hidden(),
        };
    }
}
