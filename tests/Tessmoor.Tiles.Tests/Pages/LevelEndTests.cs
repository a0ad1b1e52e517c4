/*
 * Checks what a won or lost level leads to: rewards, revival, lives and the next level. The tests
 * finish a level with `WinLevel` or `LoseLevel`, wait for `UIComplete` or `UIGameOver`, and press
 * one of that page's buttons. Expected coins are worked out from the balance and the level's
 * reward before the win, since winning changes the balance and may load another level. Some tests
 * restart the game to see what was really saved.
 */
using Tessmoor.Ads;

namespace Tessmoor.Tiles.Tests;

public sealed class LevelEndTests
{
    [Fact]
    public void AWinPaysOnceAndAVideoPaysThreeTimesMore()
    {
        using var game = TestGame.Start().OpenTileGame();
        var (coins, reward) = (game.Coins, LevelController.Level!.CoinsReward);

        game.WinLevel().Step(3);
        Assert.Equal(FullScreenFormat.Interstitial, game.ShowingAd);
        var page = game.WaitForPage<UIComplete>();
        game.SavePicture("tiles/pages/complete-coins");
        game.Run(2);
        game.SavePicture("tiles/pages/complete");
        Assert.Equal(coins + reward, game.Coins);

        game.Click(page.MultiplyReward);
        // The extra taps here and on the next-level button act as a double press. A reward paid
        // twice would break the sum of 4 rewards, and a level skipped would not show level 2.
        game.Tap(page.MultiplyReward);
        game.WatchRewardedAd();
        // Right after the video none of the three buttons can be reached, so the reward cannot be
        // claimed again or left halfway.
        Assert.Empty(TestGame.ReachableButtons().Intersect([page.MultiplyReward, page.Home, page.NextLevel]));
        game.Click(page.NextLevel);
        game.Tap(page.NextLevel);
        game.WaitForBoard();

        Assert.Equal((coins + 4 * reward, 5), (game.Coins, LivesSystem.Lives));
        Assert.Contains("LEVEL 2", game.ShownTexts);
    }

    /// <summary>
    /// Without faults the video does appear, but the test does not watch it to the end. In all
    /// three cases the player gets the single reward and moves on to level 2, which has index 1,
    /// instead of being stuck on the page.
    /// </summary>
    [Theory]
    [InlineData(AdFaults.None)]
    [InlineData(AdFaults.Load)]
    [InlineData(AdFaults.Show)]
    public void AVideoThatIsLeftEarlyOrFailsLeadsOnWithThePlainReward(AdFaults faults)
    {
        using var game = TestGame.Start();
        game.AdNetwork.Faults = faults;
        game.OpenTileGame();
        var expected = game.Coins + LevelController.Level!.CoinsReward;

        game.Click(game.WinLevel().WaitForPage<UIComplete>().MultiplyReward);
        game.WaitForBoard();

        Assert.Equal((expected, 1), (game.Coins, LevelController.LoadedLevelIndex));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(4)]
    public void ClosingTheGameAtAnyMomentAfterAWinKeepsItsCoinsOnceAndItsLife(float secondsAfterTheAd)
    {
        using var game = TestGame.Start().OpenTileGame();
        var expected = game.Coins + LevelController.Level!.CoinsReward;
        game.WinLevel();
        // Zero means a restart straight after the win, with the ad not yet closed. The other cases
        // close it and stop 1 or 4 seconds later.
        if (secondsAfterTheAd > 0)
        {
            game.Click("icons/close");
            game.Run(secondsAfterTheAd);
        }

        game.Restart();
        game.OpenTileGame();

        Assert.Equal((expected, 1, 5), (game.Coins, LevelController.LoadedLevelIndex, LivesSystem.Lives));
    }

    /// <summary>
    /// Level 100 is the last one. With infinite levels the button opens 101; without them no game
    /// becomes active and level 100 is still the one shown.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AfterTheLastLevelTheGameGoesOnOnlyIfLevelsAreInfinite(bool infiniteLevels)
    {
        using var game = TestGame.Start().OpenTileGame(level: 100).PlayLevel(SmallLevels.Tiny());
        GameController.Data.InfiniteLevels = infiniteLevels;

        game.Click(game.WinLevel().WaitForPage<UIComplete>().NextLevel);
        game.Run(1);

        Assert.Equal(infiniteLevels, GameController.IsGameActive);
        Assert.Contains(infiniteLevels ? "LEVEL 101" : "LEVEL 100", game.ShownTexts);
    }

    [Fact]
    public void ALostLevelGoesOnOnlyAfterAWholeVideoAndCanThenBeWon()
    {
        using var game = TestGame.Start().OpenTileGame(level: 12);
        var page = game.LoseLevel().WaitForPage<UIGameOver>();
        game.SavePicture("tiles/pages/game-over-tray");

        game.Click(page.Revive);
        game.CloseAds();
        Assert.True(page.IsPageDisplayed);

        game.Click(page.Revive);
        game.Tap(page.Revive);
        game.WatchRewardedAd().WaitForBoard().SettleBoard();
        // A full dock holds seven tiles, so four left means that one revival took out three. The
        // second tap on the button has not caused another.
        Assert.Equal(4, game.DockTiles.Count);
        Assert.Contains("LEVEL 12", game.ShownTexts);

        game.WinLevel().WaitForPage<UIComplete>();
        // A loss that is revived and then won costs no life.
        Assert.Equal(5, LivesSystem.Lives);
    }

    [Fact]
    public void ALevelLostByTimeSaysSoAndIsRevivedWithAFullClock()
    {
        // Tiny has six tiles of one kind. Taking three leaves the 3 that the page reports, and
        // then the 8 seconds are left to run out.
        using var game = TestGame.Start().OpenTileGame().PlayLevel(SmallLevels.Tiny(seconds: 8));
        game.Tap(game.FreeTiles.ThreeOfAKind());

        var page = game.WaitForPage<UIGameOver>();
        game.SavePicture("tiles/pages/game-over-time");
        Assert.Contains("Out of time!", game.ShownTexts);
        Assert.Contains("So close! Only 3 tiles left", game.ShownTexts);

        game.Click(page.Revive);
        game.WatchRewardedAd();
        // The clock starts again from the whole 8 seconds and has already begun to run, hence 7.
        Assert.Contains("00:07", game.ShownTexts);
    }

    [Fact]
    public void TryingAgainNeedsALifeButTakesNone()
    {
        using var game = TestGame.Start().OpenTileGame(level: 12);
        game.LoseLevel().WaitForPage<UIGameOver>();
        // Taken after the loss, so that the first try meets an empty stock and asks for a video.
        // That video gives the life but does not restart the level; a second press does, and the
        // life is still there afterwards.
        LivesSystem.TakeLife(5);

        game.Click("Try again");
        game.Click("+1 life");
        game.WatchRewardedAd();
        Assert.False(GameController.IsGameActive);

        game.Click("Try again");
        game.WaitForBoard();
        Assert.Equal((1, 11, 0), (LivesSystem.Lives, LevelController.LoadedLevelIndex, game.DockTiles.Count));
        Assert.False(UIController.IsDisplayed<UIMainMenu>());
    }

    /// <summary>
    /// Lives read 5 on the main page in both cases, so the difference shows only after a restart: 5
    /// after a win, 4 after a loss.
    /// </summary>
    [Theory]
    [InlineData(true, 5)]
    [InlineData(false, 4)]
    public void GoingHomeKeepsTheStakedLifeOnlyAfterAWin(bool wins, int livesAfterRestart)
    {
        using var game = TestGame.Start().OpenTileGame(level: wins ? 1 : 12);

        game.Click(wins ? game.WinLevel().WaitForPage<UIComplete>().Home : game.LoseLevel().WaitForPage<UIGameOver>().Menu);
        game.WaitForPage<UIMainMenu>();
        Assert.Equal(5, LivesSystem.Lives);

        game.Restart();
        game.OpenMenu();
        Assert.Equal(livesAfterRestart, LivesSystem.Lives);
    }
}
