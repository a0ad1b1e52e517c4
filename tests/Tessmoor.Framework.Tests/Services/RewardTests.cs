/*
 * Tests how rewards are sold, given away and paid out exactly once. `AddCoinPack` and `AddGift`
 * each put a reward and its holder on one node; tests then tap the button and check the grants,
 * the balance and what the save restores. The scene callback runs again on `Restart`, so variables
 * assigned inside it point to the new objects afterwards. `Goods` only counts its grants, while
 * `CurrencyReward` changes the real balance.
 */
using Tessmoor.Look;
using static Tessmoor.CurrencyType;

namespace Tessmoor.Framework.Tests;

public sealed class RewardTests
{
    /// <summary>
    /// At a price of 100, a balance of 250 pays for two packs and leaves 50, so the third tap buys
    /// nothing. A pack sold once stops at 150.
    /// </summary>
    [Theory]
    [InlineData(true, 1, 150)]
    [InlineData(false, 2, 50)]
    public void ACoinPackSellsWhileThePlayerCanPayOrOnlyOnce(bool once, int grants, int balance)
    {
        var goods = new Goods();
        UICurrencyButton button = null!;
        using var game = ServicesScene.Start(canvas => button = AddCoinPack(canvas, goods = new Goods(), once));
        CurrencyController.Set(Coins, 250);
        Assert.Equal("100", button.ButtonText.Text);

        for (var i = 0; i < 3; i++)
            game.Tap(button);
        // The motor's count equals the grants, so a tap that buys nothing is not felt either.
        Assert.Equal((grants, grants, balance), (goods.Grants, game.Vibrator.Played.Count, CurrencyController.Get(Coins)));

        game.Restart();
        Assert.Equal(!once, button.Node.IsActiveInTree);
        // The key is built from the holder's `RewardID`, and the purchase is recorded even for a
        // pack that can be bought again.
        Assert.True(SaveController.GetSaveObject<SimpleBoolSave>("CurrencyProduct_pack").Value);
    }

    [Fact]
    public void ACoinButtonFollowsTheBalanceOnlyWhileItIsShown()
    {
        UICurrencyButton button = null!;
        using var game = ServicesScene.Start(canvas => button = AddCoinPack(canvas, new Goods()));
        CurrencyController.Set(Coins, 99);
        Assert.Equal((false, 0.6f), (button.Button.Interactable, button.TextAndIconCanvasGroup.Alpha));

        // The balance reaches the price while the button is hidden. The button must stay as it was
        // and catch up only when shown.
        button.Node.SetActive(false);
        CurrencyController.Add(Coins, 1);
        Assert.False(button.Button.Interactable);

        button.Node.SetActive(true);
        Assert.True(button.Button.Interactable);

        button.Node.Destroy();
        game.Step();
        // The destroyed button keeps its last state, which shows that it no longer listens to the
        // balance.
        CurrencyController.Set(Coins, 0);
        Assert.True(button.Button.Interactable);
    }

    [Fact]
    public void APackWhoseGoodsCannotBeGrantedIsHidden()
    {
        using var game = ServicesScene.Start(canvas =>
        {
            AddCoinPack(canvas, new Goods { IsSpent = true });
            AddGift(canvas, new Goods { IsSpent = true }, 60);
        });

        Assert.Equal([false, false], World.FindAll<RewardsHolder>().Select(holder => holder.Node.IsActive));
    }

    /// <summary>
    /// Hours appear only when needed: 90 minutes show as 1:29:59, while 60 have already dropped to
    /// 59:59 when first read.
    /// </summary>
    [Theory]
    [InlineData(60, "59:59")]
    [InlineData(90, "1:29:59")]
    public void AGiftIsFreeOnceAPeriodAlsoAcrossRestarts(int minutes, string countdown)
    {
        var goods = new Goods();
        TimerRewardsHolder gift = null!;
        using var game = ServicesScene.Start(canvas => gift = AddGift(canvas, goods = new Goods(), minutes));
        game.Click("FREE");
        // The period has begun, so this second tap must not grant again.
        game.Tap(gift.Button);
        Assert.Equal((1, countdown), (goods.Grants, gift.TimerText.Text));

        game.Restart(TimeSpan.FromMinutes(minutes - 1));
        Assert.Equal((false, "00:59"), (gift.IsAvailable(), gift.TimerText.Text));
        game.AllocatedOver(3); // The draw list finds its size.
        // The countdown is on screen during these frames, so its text may not be built anew in
        // each one.
        Assert.Equal(0, game.SteadilyAllocatedOver(20));

        game.WallClock.Advance(TimeSpan.FromMinutes(1));
        game.Click("FREE");
        // The restart made new `Goods`, so 1 means one grant in this session and not a total.
        Assert.Equal(1, goods.Grants);
    }

    /// <summary>
    /// An empty format shows the bare number, which the short form turns from 1500 into 1.5K.
    /// </summary>
    [Theory]
    [InlineData("x{0}", false, "x1500")]
    [InlineData("", true, "1.5K")]
    public void ACurrencyRewardShowsItsAmountAndAddsIt(string format, bool isShort, string text)
    {
        Label label = null!;
        using var game = ServicesScene.Start(canvas =>
        {
            label = canvas.AddLabel("", TextStyles.Body);
            var entry = new CurrencyReward.CurrencyData
            {
                Amount = 1500,
                AmountText = label,
                TextFormating = format,
                FormatTheNumber = isShort,
            };
            AddGift(canvas, new CurrencyReward { Currencies = [entry] }, 60);
        });
        CurrencyController.Set(Coins, 1);
        game.Click("FREE");

        Assert.Equal((text, 1501), (label.Text, CurrencyController.Get(Coins)));
    }

    /// <summary>
    /// After half a second coins that really fly have not been paid out. With no icons, or without
    /// the pages set up, nothing can fly and the 150 must arrive at once.
    /// </summary>
    [Theory]
    [InlineData("arrival", 10, 0)]
    [InlineData("scene end", 10, 0)]
    [InlineData("quit", 10, 0)]
    [InlineData("no icons", 0, 150)]
    [InlineData("no cloud", 10, 150)]
    public void FlyingCoinsAreGrantedExactlyOnceHoweverTheFlightEnds(string ending, int icons, int grantedAtOnce)
    {
        using var game = ServicesScene.Start(canvas =>
        {
            canvas.Add(new UIController());
            AddGift(canvas, minutes: 60, reward: new CurrencyReward
            {
                Currencies = [new() { Amount = 150 }],
                SpawnCurrencyCloud = true,
                CloudElementsAmount = icons,
                CurrencyCloudSpawnPoint = canvas.AddRect("Pack"),
                CurrencyCloudTargetPoint = canvas.AddCurrencyPanel().At(0, 800).Box,
            });
        });
        var ui = World.FindAll<UIController>()[0];
        ui.Init();
        if (ending != "no cloud")
            ui.InitPages();
        CurrencyController.Set(Coins, 0);

        game.Click("FREE");
        game.Run(0.5f);
        Assert.Equal(grantedAtOnce, CurrencyController.Get(Coins));

        if (ending == "scene end")
            Scenes.Load(0);
        // A quit skips the wait, so the restart hits the coins in mid-flight and the save alone
        // must account for them.
        if (ending != "quit")
        {
            game.Run(2);
            Assert.Equal(150, CurrencyController.Get(Coins));
        }

        game.Restart();
        // Every ending is checked after a restart too, since a payout made both in the flight and
        // from the save would show as 300.
        Assert.Equal(150, CurrencyController.Get(Coins));
    }

    static UICurrencyButton AddCoinPack(Node parent, Reward reward, bool once = false)
    {
        var pack = parent.AddRect("Pack");
        pack.Add(reward);
        return pack.Add(new CurrencyRewardsHolder
        {
            RewardID = "pack",
            CurrencyButton = pack.AddCurrencyButton(),
            Price = new CurrencyPrice(Coins, 100),
            DisableAfterPurchase = once,
        }).CurrencyButton;
    }

    static TimerRewardsHolder AddGift(Node parent, Reward reward, int minutes)
    {
        var pack = parent.AddRect("Gift");
        var button = pack.AddTimerButton();
        // The countdown uses the button's own label, so "FREE" and the remaining time replace each
        // other there.
        var text = button.View.Label;
        pack.Add(reward);
        return pack.Add(new TimerRewardsHolder { Button = button, TimerText = text, TimerDurationInMinutes = minutes });
    }

    sealed class Goods : Reward
    {
        public int Grants { get; private set; }
        public bool IsSpent { get; init; }

        public override void ApplyReward() => Grants++;

        public override bool CheckDisableState() => IsSpent;
    }
}
