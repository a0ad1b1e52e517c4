/*
 * Follows a currency's balance from `CurrencyController` to its listeners, the save and the
 * counters on screen. Tests start the services scene, change the balance of coins, and check the
 * announced changes, the stored JSON or a label's text. Two of them call `UnloadStatic` and then
 * `Init` to swap in their own database, since the controller's state is static and the scene has
 * already filled it.
 */
using Tessmoor.Look;
using static Tessmoor.CurrencyType;

namespace Tessmoor.Framework.Tests;

public sealed class CurrencyTests
{
    /// <summary>
    /// At most three digits are shown. Below 100K the value is rounded, so 1005 gives 1.01K and
    /// 99999 gives 100K; 999999 is cut to 999K, which avoids a four-digit "1000K". Negative amounts
    /// are left unshortened.
    /// </summary>
    [Theory]
    [InlineData(-5000, "-5000")]
    [InlineData(999, "999")]
    [InlineData(1001, "1K")]
    [InlineData(1005, "1.01K")]
    [InlineData(1099, "1.1K")]
    [InlineData(9999, "10K")]
    [InlineData(10250, "10.3K")]
    [InlineData(99999, "100K")]
    [InlineData(999999, "999K")]
    [InlineData(1234567, "1.23M")]
    [InlineData(int.MaxValue, "2.15B")]
    public void AmountsHaveAShortForm(int amount, string text) => Assert.Equal(text, CurrencyHelper.Format(amount));

    [Fact]
    public void ChangesAreAnnouncedAndAnEmptyPurseStaysEmpty()
    {
        using var game = ServicesScene.Start();
        Assert.Equal(CurrencyDatabase.Load().Currencies[0].DefaultAmount, CurrencyController.Get(Coins));
        var changes = new List<(int Balance, int Difference)>();
        CurrencyController.SubscribeGlobalCallback((currency, difference) => changes.Add((currency.Amount, difference)));

        CurrencyController.Set(Coins, 30);
        CurrencyController.Add(Coins, 20);
        Assert.True(CurrencyController.HasAmount(Coins, 50));
        CurrencyController.Substract(Coins, 50);
        // `Set` reports a difference of 0 whatever the balance was, while `Add` and `Substract`
        // report the signed change.
        Assert.Equal([(30, 0), (50, 20), (0, -50)], changes);

        game.Restart();
        // A stored zero must count as a balance and not as a new player's purse, which would get
        // the default amount again.
        Assert.Equal("""{"amount":0}""", FieldJson.Write(SaveController.GetSaveObject<Currency.Save>("currency:0")));
    }

    [Fact]
    public void TheFirstOfTwoEntriesForACurrencyWins()
    {
        using var game = ServicesScene.Start();
        // Neither entry names a type, so both stand for Coins, as the error text confirms. The
        // icons only make them different objects.
        Currency[] twins = [new() { Icon = Icons.Coin }, new() { Icon = Icons.Star }];
        CurrencyController.UnloadStatic();
        CurrencyController.Init(new CurrencyDatabase { Currencies = twins });

        Assert.Same(twins[0], CurrencyController.GetCurrency(Coins));
        Assert.Equal(["[Currency Syste]: Currency with type Coins added to database twice!"], game.Logged(LogLevel.Error));
    }

    [Theory]
    [InlineData(true, "15.3K")]
    [InlineData(false, "15320")]
    public void ACounterStopsWhenDisabledAndCatchesUpWhenActivated(bool formats, string text)
    {
        CurrencyUIPanelSimple counter = null!;
        using var game = ServicesScene.Start(canvas => counter = canvas.AddCurrencyPanel(useFormattedAmount: formats));
        counter.Activate();
        CurrencyController.Set(Coins, 7);
        // A disabled counter keeps its old text, 7, and reads the balance afresh when it is
        // activated.
        counter.Disable();
        CurrencyController.Set(Coins, 15320);
        Assert.Equal("7", counter.Text);

        counter.Activate();
        Assert.Equal(text, counter.Text);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ADestroyedCounterStopsListening(bool wasShown)
    {
        CurrencyUIPanelSimple counter = null!;
        using var game = ServicesScene.Start(canvas => (counter = canvas.AddCurrencyPanel()).Node.SetActive(wasShown));
        // Calling `Init` directly makes the counter listen even on a node that is switched off, so
        // destruction has to unsubscribe it in that state too.
        counter.Init();
        CurrencyController.Set(Coins, 7);
        counter.Node.Destroy();
        game.Step();

        CurrencyController.Set(Coins, 8);
        Assert.Equal("7", counter.Text);
    }

    [Fact]
    public void AStackShowsACurrencyFromItsFirstChangeUntilItIsDisabled()
    {
        CurrencyUIController stack = null!;
        using var game = ServicesScene.Start(canvas => stack = canvas.AddCurrencyStack());
        // The zero is kept through the reload below, so the stack starts with no balance to show
        // and the later label reads exactly 150.
        CurrencyController.Set(Coins, 0);
        CurrencyController.UnloadStatic();
        CurrencyController.Init(new CurrencyDatabase { Currencies = [new Currency { Icon = Icons.Coin }] });
        stack.Init(CurrencyController.Currencies);
        Assert.Empty(World.FindAll<CurrencyUI>());

        CurrencyController.Add(Coins, 150);
        game.Run(0.4f);
        var panel = Assert.Single(World.FindAll<CurrencyUI>());
        Assert.Equal(("150", 1, new Vector2(240, 115)), (panel.Label.Text, panel.CanvasGroup.Alpha, panel.Box.Size));

        // The panel is hidden after its closing time rather than destroyed, so it can still be
        // inspected.
        stack.DisableCurrency(Coins);
        game.Run(0.7f);
        Assert.False(panel.Node.IsActive);
    }
}
