/*
 * Builds the shop page from back to front: the wall, the scrolling list, the awning with its
 * ribbon, and the bar with the close button, lives and coins. The offers come from StoreData: the
 * gift, the video, then the packs in the order of the data. Each becomes an OfferCard that gets
 * its goods first and then a holder, which ties them to a timer, a video or a price in coins.
 * UIStore receives the finished parts.
 */
using Tessmoor.Look;

namespace Tessmoor.Store;

/// <summary>The shop: a market stall whose offers scroll away under its awning.</summary>
static class StoreLayout
{
    /// <summary>In front of every other page, and of the pop-up that sends a player without coins here.</summary>
    const int Order = 100;

    /// <summary>
    /// Shared by the close button, the lives and the coins, which keeps them on one line.
    /// </summary>
    const float BarY = -92;

    public static UIStore Build(Node canvas)
    {
        var page = canvas.AddRect("Store").Stretched().AsNestedCanvas(Order);
        page.Require<Canvas>().KeepsPointer = true;
        page.AddImage("store/wall").Stretched();

        var safeArea = page.AddSafeArea();
        // Added before the awning, which therefore lies in front and covers the offers as they
        // scroll up.
        var list = safeArea.AddRect("Offers").Stretched(new Insets(0, 260, 0, 0))
            .AsScrollView(spacing: 14, new Insets(0, 130, 0, 0));
        var layout = list.Content.Require<Stack>();
        (layout.FitsContent, layout.Alignment) = (false, Anchor.Top);

        var awning = safeArea.AddImage("store/awning");
        // Placed by its centre, so half the height brings its upper edge to the top of the safe
        // area: an awning 300 high sits at -150.
        awning.At(Anchor.Top, 0, -awning.Box.Size.Y / 2);
        safeArea.AddRibbon("Shop", RibbonStyles.Gold, width: 560).At(Anchor.Top, 0, -258);
        var close = safeArea.AddIconButton(Icons.Close, ButtonStyles.RoundDanger).At(Anchor.TopRight, -100, BarY);
        safeArea.AddLivesIndicator(hasPlus: false).At(Anchor.TopLeft, 200, BarY);
        var coins = safeArea.AddCurrencyPanel().At(Anchor.Top, -16, BarY);
        // Comes after the coin panel, because the gift and video cards need it as the target of
        // their flying coins.
        AddOffers(list.Content, StoreData.Load(), coins.RectTransform);

        return page.Add(new UIStore
        {
            SafeAreaTransform = safeArea,
            CoinsUI = coins,
            Layout = layout,
            Content = list.Content,
            CloseButton = close,
        });
    }

    static void AddOffers(Node column, StoreData data, RectNode coinCounter)
    {
        AddGift(column, data.Gift, coinCounter);
        AddVideo(column, data.Video, coinCounter);
        foreach (var pack in data.Packs)
            AddPack(column, pack);
    }

    static void AddGift(Node column, StoreData.GiftOffer gift, RectNode coinCounter)
    {
        var card = new OfferCard(column, gift.Title, Icons.Gift, Palette.Blue);
        var button = card.Checkout.AddTimerButton();
        card.AddCoins(gift.Coins, coinCounter);
        // The id is the key in the save file, so a changed id no longer finds the timer saved
        // under the old one. The countdown uses the button's own label.
        card.HandOutBy(new TimerRewardsHolder
        {
            SaveID = gift.Id,
            Button = button,
            TimerText = button.View.Label,
            TimerDurationInMinutes = gift.EveryMinutes,
        });
    }

    static void AddVideo(Node column, StoreData.VideoOffer video, RectNode coinCounter)
    {
        var card = new OfferCard(column, video.Title, Icons.CoinBag, Palette.Green);
        card.AddCoins(video.Coins, coinCounter);
        card.HandOutBy(new AdsRewardsHolder
        {
            RewardID = video.Id,
            AdsButton = card.Checkout.AddVideoButton("Watch", ButtonStyles.Neutral, width: 280, height: 130),
        });
    }

    static void AddPack(Node column, StoreData.Pack pack)
    {
        // Only a missing list gives orange; an empty one is not null and gives purple.
        var tint = pack.PowerUps is null ? Palette.Orange : Palette.Purple;
        var card = new OfferCard(column, pack.Title, Sprite.Load(pack.Art), tint);
        if (pack.PowerUps is not null)
            card.AddPowerUps(pack.PowerUps);
        // Zero is the default for goods that the pack leaves out, and adds nothing to the card. A
        // pack with all three kinds shows power-ups, lives and infinite lives in that order.
        if (pack.Lives > 0)
            card.AddLives(pack.Lives);
        if (pack.InfiniteLivesMinutes > 0)
            card.AddInfiniteLives(pack.InfiniteLivesMinutes);

        // The button has to go inside Checkout: for a pack with infinite lives, InfiniteLivesOffer
        // hides that node while the mode is on, and the button with it.
        card.HandOutBy(new CurrencyRewardsHolder
        {
            RewardID = pack.Id,
            Price = new CurrencyPrice(CurrencyType.Coins, pack.Price),
            CurrencyButton = card.Checkout.AddCurrencyButton(),
        });
    }
}
