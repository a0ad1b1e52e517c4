/*
 * Plays through the pages around the board: pop-ups, the power-up bar, the level number, the shop
 * button and the development controls. Buttons are clicked by their text or icon, as a player
 * would, and several tests act again while an animation or a page change is still running. The bar
 * is shared through the static PUController, so tests set amounts or required levels after the
 * game has started and before they use it.
 */
using Tessmoor.Store;

namespace Tessmoor.Tiles.Tests;

public sealed class GamePageTests
{
    static PUUIController Bar => PUController.PowerUpsUIController;

    [Theory]
    [InlineData("icons/back", "Stay")]
    [InlineData("icons/back", "icons/close")]
    [InlineData("Hint", "Not now")]
    [InlineData("Hint", "icons/close")]
    public void APopUpHoldsTheCountdownAndTheBoard(string opener, string closer)
    {
        using var game = TestGame.Start().OpenTileGame().PlayLevel(SmallLevels.Tiny(seconds: 5));
        // After the reset a click on Hint opens the offer to buy one, which is the pop-up wanted
        // here.
        PUController.ResetPowerUps();

        game.Click(opener);
        // Ten seconds are twice the level's time, so a countdown that ran on under the pop-up
        // would lose the level.
        game.Run(10);
        game.Tap(game.BoardTiles[0]);
        game.Click(closer);
        Assert.Equal((true, 0), (GameController.IsGameActive, game.DockTiles.Count));

        // Winning afterwards shows that the board takes taps again once the pop-up is closed.
        game.WinLevel(mayUsePowerUps: false);
    }

    [Theory]
    [InlineData("icons/back")]
    [InlineData("Hint")]
    public void APopUpOpenedOverTheLastTripleDoesNotHoldUpTheNextLevel(string opener)
    {
        using var game = TestGame.Start().OpenTileGame().PlayLevel(SmallLevels.Tiny());
        PUController.ResetPowerUps();
        game.Tap(game.FreeTiles.ThreeOfAKind());
        // These taps complete the last triple, and the pop-up opens before the win is announced.
        // The page for the win must still come through it.
        game.SettleBoard().Tap(game.FreeTiles);
        game.Click(opener);
        Assert.True(UIController.IsPopupOpened);

        game.Click(game.WaitForPage<UIComplete>().NextLevel);

        game.WaitForBoard();
        Assert.Equal(1, LevelController.LoadedLevelIndex);
    }

    [Fact]
    public void APowerUpIsUsedUpThenBoughtOnce()
    {
        using var game = TestGame.Start().OpenTileGame(level: 15);
        var hint = Bar.GetPanel(PUType.Hint)!;
        var (settings, coins) = (hint.Settings, game.Coins);
        PUController.SetPowerUpAmount(PUType.Hint, 1);

        // No tile has been taken, so there is nothing to undo and no message may float up.
        game.Click("Undo");
        Assert.False(Bar.FloatingText.IsRunning);
        game.Click("Slot");
        game.WaitForBoard().Click("Hint");
        game.Run(0.5f);
        game.SavePicture("tiles/pages/game");
        Assert.Contains(settings.FloatingMessage, game.ShownTexts);
        // The single hint is spent, so the panel shows the sign for buying in place of the amount.
        Assert.Equal((false, true), (hint.AmountContainerObject.IsActive, hint.AmountPurchaseObject.IsActive));

        game.WaitForBoard().Click("Hint");
        game.Run(1);
        game.SavePicture("tiles/pages/buy-power-up");
        game.Click("Buy");
        // A second tap on the button just clicked, while the panel closes, must not buy again: the
        // price is taken from the coins once.
        game.Tap(Bar.PowerUpPurchasePanel.PurchaseButton);

        Assert.False(UIController.IsPopupOpened);
        Assert.Equal((coins - settings.Price, $"{settings.PurchaseAmount}"), (game.Coins, hint.AmountText.Text));
        Assert.DoesNotContain(settings.FloatingMessage, game.ShownTexts);
    }

    [Fact]
    public void TheBarShowsOnlyWhatTheLevelUnlocks()
    {
        using var game = TestGame.Start().OpenTileGame();
        Bar.GetPanel(PUType.Shuffle)!.Settings.RequiredLevel = 3;
        Bar.GetPanel(PUType.Hint)!.Settings.RequiredLevel = 4;
        Bar.GetPanel(PUType.ExtraSlot)!.Settings.RequiredLevel = 0;

        // At level 3 a requirement of 3 is met and one of 4 is not.
        Bar.OnLevelStarted(3);
        Bar.HidePanels();
        // Asking for the locked panel by name must not show it, nor may showing them all after a
        // hide.
        Bar.ShowPanel(PUType.Hint);
        Bar.ShowPanels();

        Assert.Equal(
            [PUType.Undo, PUType.Shuffle, PUType.ExtraSlot],
            Bar.UIBehaviors.Where(panel => panel.IsRunning).Select(panel => panel.Settings.Type));
    }

    [Fact]
    public void TheLevelNumberStaysWhenItIsShownWhileHiding()
    {
        using var game = TestGame.Start().OpenTileGame();

        UILevelNumberText.Hide();
        // Stops partway through the hiding. The full second after Show gives the old animation
        // time to finish, and it must not shrink the text again.
        game.Run(0.3f);
        UILevelNumberText.Show();
        game.Run(1);

        Assert.Contains("LEVEL 1", game.ShownTexts);
        Assert.Equal(1, game.Find<UILevelNumberText>().Node.LocalScale.X);
    }

    [Fact]
    public void TheShopButtonWaitsOffTheScreenAndFinishesASlideThatItHasBegun()
    {
        using var game = TestGame.Start().OpenTileGame();
        var shop = game.QuitLevel().IapStoreButton;
        // The centre less half the width is the left edge, so no part of the button is on the
        // screen.
        Assert.True(TestGame.ScreenPointOf(shop.Rect).X - shop.Rect.Size.X / 2 > Screen.Width);

        shop.Show();
        game.Run(0.1f);
        var onTheWay = shop.Rect.AnchoredPosition.X;
        shop.Hide(immediately: true);
        game.Run(1);
        // The position after 0.1 seconds lies strictly between hidden and shown, which proves that
        // the slide was under way when Hide was called. The button ends further in than that, so
        // the slide was completed.
        Assert.InRange(onTheWay, shop.Rect.AnchoredPosition.X + 1, UIMainMenu.STORE_AD_RIGHT_OFFSET_X - 1);

        game.Click(shop.Button);
        game.Click(game.WaitForPage<UIStore>().CloseButton);
        // Read right after the shop closes, with no time for a slide: the button must already be
        // back outside.
        Assert.Equal(UIMainMenu.STORE_AD_RIGHT_OFFSET_X, shop.Rect.AnchoredPosition.X);
    }

    [Fact]
    public void TheDevelopmentControlsAreHiddenButWork()
    {
        using var game = TestGame.Start().OpenTileGame();
        var page = game.Find<UIGame>();
        Assert.False(page.DevOverlay.IsActive);

        page.DevOverlay.SetActive(true);
        game.Click("4");
        game.SaveSpecimen("tiles/pages/development");
        game.Click("icons/play");
        game.Click("icons/play");
        page.PrevLevelDev();
        Assert.Contains("LEVEL 3", game.ShownTexts);

        // Ends the level without a tile being played and must still lead to the page for a win.
        page.CompleteDev();
        game.WaitForPage<UIComplete>();
    }
}
