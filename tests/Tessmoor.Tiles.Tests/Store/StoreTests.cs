/*
 * Tests the shop: gift, rewarded video, packs, lives, and how the page opens and closes.
 * `OpenShop` gets there from the main page, `ButtonOf` picks the button of a named offer, and
 * `PowerUps` reads the current stock. Many checks compare coin balances, which begin at 200, so
 * the order of purchases within a test matters.
 */
using Tessmoor.Store;

namespace Tessmoor.Tiles.Tests;

public class StoreTests
{
    /// <summary>
    /// Read anew at each use, in the order of the active power-ups; undo comes first.
    /// </summary>
    static int[] PowerUps => [.. PUController.ActivePowerUps.Select(powerUp => powerUp.Settings.Save.Amount)];

    static TestGame OpenShop(TestGame game)
    {
        // Getting to the shop quits a level and so costs a life, which matters to tests that count
        // lives.
        game.Click(game.OpenTileGame().QuitLevel().CoinsPanel.AddButton);
        game.WaitForPage<UIStore>();
        return game;
    }

    /// <summary>
    /// An offer is found by the name of its card. `Single` throws if no card or several have that
    /// name, or if the card does not hold exactly one button.
    /// </summary>
    static Button ButtonOf(string offer) =>
        UIController.GetPage<UIStore>()!.Content.Children.Single(card => card.Name == offer).GetInTree<Button>().Single();

    [Fact]
    public void TheGiftTheVideoAndAPackArePaidOutAndRemembered()
    {
        using var game = OpenShop(TestGame.Start());
        game.SavePicture("store/page");
        Assert.All(World.FindAll<PUReward>().SelectMany(reward => reward.PowerUpsData),
            good => Assert.Same(PUController.GetPowerUpBehavior(good.PowerUpType)!.Settings.Icon, good.IconImage!.Sprite));

        game.Click("FREE");
        game.Run(0.7f);
        game.SavePicture("store/gift");
        // A second tap must not pay the gift again: 200 + 80 = 280. A closed video then adds
        // nothing, and a watched one adds 50.
        game.Tap(ButtonOf("Free gift"));
        game.Run(2);
        Assert.Equal(280, game.Coins);

        game.Click("Watch");
        game.CloseAds().Run(2);
        Assert.Equal(280, game.Coins);
        game.Click("Watch");
        game.WatchRewardedAd().Run(2);
        Assert.Equal(330, game.Coins);

        game.Click(ButtonOf("Handy pack"));
        game.Run(0.4f);
        game.SavePicture("store/pack");
        game.Tap(ButtonOf("Handy pack"));

        game.Restart(TimeSpan.FromHours(3));
        OpenShop(game);
        // The pack costs 190, so 330 becomes 140; a second charge from the double tap would show
        // here. After 3 hours the gift is not yet due, but one hour later it is, and its 80 coins
        // make 220.
        Assert.Equal(140, game.Coins);
        Assert.Equal([5, 5, 5, 2], PowerUps);
        Assert.Null(game.ReachableButton("FREE"));

        // Leaving while the coins still fly loses none of them.
        game.WallClock.Advance(TimeSpan.FromHours(1));
        game.Click("FREE");
        game.Restart();
        game.OpenMenu();
        Assert.Equal(220, game.Coins);
    }

    /// <summary>
    /// Both numbers are larger than any tick count a `DateTime` can hold, about 3.16e18; even the
    /// halved one is about 4.6e18. The gift must then be offered rather than the shop failing to
    /// open.
    /// </summary>
    [Theory]
    [InlineData(long.MaxValue)]
    [InlineData(long.MaxValue >> 1)]
    public void AGiftWhoseDateIsDamagedIsDue(long date)
    {
        using var game = TestGame.Start().OpenMenu();
        SaveController.GetSaveObject<SimpleLongSave>("TimerProduct_gift").Value = date;
        Assert.NotNull(OpenShop(game).ReachableButton("FREE"));
    }

    [Fact]
    public void LivesAreSoldAndEndlessOnesOnlyWhileTheyAreOff()
    {
        using var game = OpenShop(TestGame.Start());
        CurrencyController.Set(CurrencyType.Coins, 1000);
        game.Drag(new Vector2(400, 400), new Vector2(400, 1000));
        game.Run(1);

        game.Click(ButtonOf("Extra lives"));
        // Opening the shop has left 4 lives, and the offer adds 5 for 150 coins, even beyond the
        // usual full count of 5.
        Assert.Equal((9, 850), (LivesSystem.Lives, game.Coins));
        game.Click(ButtonOf("Endless lives"));
        // The second tap must charge nothing while endless lives are running: 850 - 300 = 550. Two
        // hours later they have run out and can be bought again, leaving 250.
        game.Tap(ButtonOf("Endless lives"));
        Assert.Equal((true, 550), (LivesSystem.InfiniteMode, game.Coins));
        game.Run(1);
        game.SavePicture("store/scrolled");

        game.WallClock.Advance(TimeSpan.FromHours(2));
        game.Click(ButtonOf("Endless lives"));
        Assert.Equal((true, 250), (LivesSystem.InfiniteMode, game.Coins));
    }

    [Fact]
    public void TheShopOpensAboveThePurchasePopUpAndLeadsBackToIt()
    {
        using var game = TestGame.Start().OpenTileGame(level: 5);
        // With neither coins nor undos, the undo button opens the purchase panel and buying leads
        // on to the shop. The gift of 80 then pays for two undos and leaves 20.
        CurrencyController.Set(CurrencyType.Coins, 0);
        PUController.SetPowerUpAmount(PUType.Undo, 0);
        var (bar, shop) = (game.Find<PUUIController>(), game.Find<UIStore>());
        var buy = bar.PowerUpPurchasePanel.PurchaseButton;

        game.Click(bar.GetPanel(PUType.Undo)!.Button);
        game.Click(buy);
        game.WaitForPage<UIStore>();
        game.Click("FREE");
        // The panel stays open beneath the shop, but its button must not take taps until the shop
        // is closed.
        Assert.False(TestGame.IsReachable(buy));
        game.Run(2);
        game.Click(shop.CloseButton);
        game.Click(buy);
        Assert.Equal((20, 2), (game.Coins, PowerUps[0]));
    }

    [Fact]
    public void WithoutAnyOfferTheShopStillOpensAndCloses()
    {
        using var game = TestGame.Start().OpenTileGame();
        game.QuitLevel();
        var (shop, opened) = (game.Find<UIStore>(), new List<UIPage>());
        foreach (var offer in shop.Content.Children)
            offer.SetActive(false);
        // Subscribed after the level is quit, so the list holds only the shop opening and the main
        // page returning once it closes.
        UIController.PageOpened += (page, _) => opened.Add(page);

        game.Click(game.Find<UIMainMenu>().CoinsPanel.AddButton);
        game.WaitForPage<UIStore>();
        game.Click(shop.CloseButton);
        Assert.Equal([shop, game.Find<UIMainMenu>()], opened);
    }
}
