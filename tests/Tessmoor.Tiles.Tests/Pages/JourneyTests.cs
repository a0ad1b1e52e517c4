/*
 * Plays the tile game through its buttons and pages, and checks what a player keeps: coins, lives,
 * power-ups, level and save. A test starts a `TestGame`, opens the tile game directly or by way of
 * the menu, then clicks and lets frames or the wall clock run, since pages, ads and new lives need
 * that time. State is read from static controllers such as `LivesSystem` and `LevelController`, so
 * it belongs to the running game and is read anew after `Restart`. `Snapshot` turns what must
 * survive a restart into one comparable text, and `LivesCounter` finds the counter on the main
 * page.
 */
using Tessmoor.Map;
using Tessmoor.Store;

namespace Tessmoor.Tiles.Tests;

/// <summary>Longer ways through the tile game, across pages, scenes and restarts.</summary>
public sealed class JourneyTests
{
    [Fact]
    public void APlayerRunsOutOfLivesAndGetsOneBackByVideoAndOneByWaiting()
    {
        using var game = TestGame.Start().OpenTileGame(level: 12);
        game.Click("icons/back");
        game.Run(1);
        game.SavePicture("tiles/pages/quit");
        game.Click("Stay");

        // Five lives allow five quits, which leave 4, 3, 2, 1 and 0. The level button opens the
        // level again after the first four; after the fifth it brings up the add-lives panel
        // instead, which the next wait relies on.
        for (var livesLeft = 4; livesLeft >= 0; livesLeft--)
        {
            game.QuitLevel();
            Assert.Equal($"{livesLeft}", LivesCounter(game).LivesCountText.Text);
            game.Click("LEVEL 12");
        }

        game.WaitForPage<UIAddLivesPanel>();
        game.SavePicture("tiles/pages/add-lives");
        // An ad closed before its end gives no life, and the panel stays usable for a second try.
        game.Click("+1 life");
        game.CloseAds();
        Assert.Equal(0, LivesSystem.Lives);

        game.Click("+1 life");
        // A second tap straight after the click must not count twice: one watched video gives
        // exactly one life and leads on to the board.
        game.Tap(game.Find<UIAddLivesPanel>().Button);
        game.WatchRewardedAd().WaitForBoard();
        Assert.Equal(1, LivesSystem.Lives);

        game.QuitLevel();
        game.SavePicture("tiles/pages/main");
        // The quit has used up the life from the video, so the one seen below can only come from
        // the clock: a life takes 20 minutes to return. It is still counted while the board is
        // open, because a life goes when the level is quit, not when it is entered.
        game.WallClock.Advance(TimeSpan.FromMinutes(20));
        game.Run(1);
        game.Click("LEVEL 12");
        game.WaitForBoard();
        Assert.Equal(1, LivesSystem.Lives);
    }

    [Fact]
    public void ANewPlayerGoesEverywhereByTapsAloneAndARestartFindsAllOfItKept()
    {
        using var game = TestGame.Start().OpenMenu().EnterTileGame().FinishTutorial();

        var complete = game.WinLevel(mayUsePowerUps: false).WaitForPage<UIComplete>();
        game.Click(complete.MultiplyReward);
        game.WatchRewardedAd();
        game.Click(complete.NextLevel);
        // 200 coins at the start, the plain reward of the first level, and three more rewards for
        // the video make 200 + 4 rewards.
        Assert.Equal(200 + 4 * LevelController.Database.Levels[0].CoinsReward, game.Coins);

        game.Click(game.LoseLevel().WaitForPage<UIGameOver>().Revive);
        game.WatchRewardedAd().WaitForBoard();
        Assert.True(GameController.IsGameActive);
        // The stock has to reach zero first, because only then does the hint button offer a
        // purchase. The 2 hints counted afterwards are therefore all bought ones.
        for (var uses = LaidBoard.Stock(PUType.Hint); uses > 0; uses--)
            Assert.True(game.WaitForBoard().Use(PUType.Hint));
        game.Click(PUController.PowerUpsUIController!.GetPanel(PUType.Hint)!.Button);
        game.Click("Buy");
        Assert.Equal(2, LaidBoard.Stock(PUType.Hint));

        // Four quits go from 5 lives to 1 and can each re-enter the level. The fifth, after the
        // loop, leaves none, so the level button then leads to the video offer.
        for (var livesLeft = 4; livesLeft > 0; livesLeft--)
        {
            game.WaitForBoard().QuitLevel();
            Assert.Equal(livesLeft, LivesSystem.Lives);
            game.Click("LEVEL 2");
        }

        game.WaitForBoard().QuitLevel();
        game.Click("LEVEL 2");
        game.Click("+1 life");
        game.WatchRewardedAd().WaitForBoard().QuitLevel();
        Assert.Equal(0, LivesSystem.Lives);
        game.WallClock.Advance(TimeSpan.FromMinutes(20));
        game.Run(1);
        Assert.Equal(1, LivesSystem.Lives);

        // Read here and not at the start, because the bought hints have already changed the
        // balance. The free gift adds 80.
        var coinsBeforeGift = game.Coins;
        game.Click(game.Find<UIMainMenu>().CoinsPanel.AddButton);
        game.WaitForPage<UIStore>();
        game.Click("FREE");
        game.Run(2);
        game.Click(game.Find<UIStore>().CloseButton);
        Assert.Equal(coinsBeforeGift + 80, game.Coins);

        // Y grows upwards here: dragging from 1550 down to 450 must carry the map node down by
        // more than 300. The drag back returns the first level to where it can be clicked.
        var (low, high) = (new Vector2(60, 450), new Vector2(60, 1550));
        var levelTwo = World.FindAll<MapLevelBehavior>().Single(each => each.LevelNumber.Text == "2").Node;
        var shownAt = TestGame.ScreenPointOf(levelTwo);
        game.Drag(high, low);
        game.Run(1);
        Assert.True(TestGame.ScreenPointOf(levelTwo).Y < shownAt.Y - 300);
        game.Drag(low, high);
        game.Run(1);
        game.Click("1");
        // Winning without power-ups keeps the two hints that are counted again after the restart.
        game.Click(game.WinLevel(mayUsePowerUps: false).WaitForPage<UIComplete>().Home);
        game.WaitForPage<UIMainMenu>();
        var left = Snapshot(game);

        game.Restart();
        game.OpenMenu().EnterTileGame().WaitForBoard();

        Assert.Equal(left, Snapshot(game));
        // Index 1 is level 2: replaying level 1 just before the restart has not set the player's
        // progress back.
        Assert.Equal((1, 1, true), (LevelController.LoadedLevelIndex, LivesSystem.Lives, game.Tutorial.IsFinished));
        Assert.Equal(2, LaidBoard.Stock(PUType.Hint));
        game.Click(game.QuitLevel().CoinsPanel.AddButton);
        game.WaitForPage<UIStore>();
        Assert.Null(game.ReachableButton("FREE"));
    }

    /// <summary>
    /// Taking 4 of 5 lives and quitting leaves none, so coming back from the menu shows the
    /// add-lives panel by itself. A life earned from the main page only refills the counter,
    /// whereas one earned after pressing a level button starts that level.
    /// </summary>
    [Fact]
    public void APlayerWhoArrivesWithoutALifeHasTheMainPageBehindThePopUp()
    {
        using var game = TestGame.Start().OpenTileGame();
        LivesSystem.TakeLife(4);
        game.QuitLevel();

        game.Click(game.VisitMenu().WaitForPage<UIAddLivesPanel>().CloseButton);
        game.Click(LivesCounter(game).AddButton!);
        game.Click("+1 life");
        game.WatchRewardedAd();
        Assert.False(GameController.IsGameActive);

        game.Click("LEVEL 1");
        game.WinLevel();
    }

    [Fact]
    public void WithInfiniteLivesALevelIsLeftWithoutAQuestion()
    {
        using var game = TestGame.Start().OpenTileGame();
        // With no lives left, opening level 1 at the end can succeed only because of infinite
        // mode.
        LivesSystem.TakeLife(5);
        LivesSystem.EnableInfiniteMode(2 * 3600);

        game.Click("icons/back");
        game.WaitForPage<UIMainMenu>();
        game.SavePicture("tiles/pages/main-infinite-lives");
        Assert.True(LivesCounter(game) is { InfinityImage.IsRunning: true, AddButton.IsRunning: false });

        game.Click("LEVEL 1");
        game.WaitForBoard();
    }

    /// <summary>
    /// Infinite mode skips the question but not the cost: the stored count still goes from 5 to 4.
    /// </summary>
    [Fact]
    public void QuittingUnderInfiniteLivesStillTakesALife()
    {
        using var game = TestGame.Start().OpenTileGame();
        LivesSystem.EnableInfiniteMode(3600);

        game.Click("icons/back");
        game.WaitForPage<UIMainMenu>();

        Assert.Equal(4, LivesSystem.Lives);
    }

    [Fact]
    public void TheLivesCounterShowsFullThenMinutesAndHoursOnlyWhenThereAreAny()
    {
        using var game = TestGame.Start().OpenTileGame();
        game.QuitLevel();
        var counter = LivesCounter(game);
        (Action Change, float Seconds, string Shown)[] steps =
        [
            (() => LivesSystem.AddLife(), 0, "FULL!"),
            (() => LivesSystem.TakeLife(), 1, "19:59"),
            (() => LivesSystem.EnableInfiniteMode(3600), 0, "01:00:00"),
            (() => { }, 1, "59:59"),
        ];

        List<string> shown = [];
        foreach (var (change, seconds, _) in steps)
        {
            change();
            game.Run(seconds);
            shown.Add(counter.DurationText.Text);
        }

        Assert.Equal(steps.Select(step => step.Shown), shown);
    }

    [Fact]
    public void ARestartFindsEverythingAsItWasLeft()
    {
        using var game = TestGame.Start().OpenTileGame();
        game.Click(game.WinLevel().WaitForPage<UIComplete>().NextLevel);
        // Counts down to zero inclusive, which is one click more than the stock: with 2 shuffles
        // it clicks three times, and the third opens the purchase panel for `Buy`.
        for (var uses = PUController.GetPowerUpBehavior(PUType.Shuffle)!.Settings.Save.Amount; uses >= 0; uses--)
            game.WaitForBoard().Click("Shuffle");
        game.Click("Buy");
        game.WaitForBoard().Click("Hint");
        game.WaitForBoard().QuitLevel();
        var left = Snapshot(game);

        // Five minutes are less than the 20 a life needs, so the count stays at 4 and the date of
        // the next life must not move.
        game.Restart(TimeSpan.FromMinutes(5));
        game.OpenTileGame();

        Assert.Equal(left, Snapshot(game));
        Assert.Equal((1, 4), (LevelController.LoadedLevelIndex, LivesSystem.Lives));
    }

    [Fact]
    public void ASaveFromLevelTwelveOpensThere()
    {
        var file = Path.Combine(AppContext.BaseDirectory, "Files", "level-12.save");
        // The save is copied into the data folder before the game starts, so it is loaded like the
        // player's own.
        using var game = TestGame.Start(
            prepareData: folder => File.Copy(file, Path.Combine(folder, SaveController.SAVE_FILE_NAME)));

        game.OpenMenu().EnterTileGame().WaitForBoard().Run(0.5f);

        game.SavePicture("tiles/pages/level-12");
        Assert.Contains("LEVEL 12", game.ShownTexts);
        Assert.Contains("1.25K", game.ShownTexts);
        Assert.Equal(0, AudioController.GetVolume(AudioType.Music));
    }

    [Fact]
    public void EveryVisitFromTheMenuIsLikeTheFirst()
    {
        using var game = TestGame.Start().OpenTileGame();
        HashSet<int> componentCounts = [];

        for (var level = 1; level <= 5; level++)
        {
            game.PlayLevel(SmallLevels.Tiny(seconds: 60));
            Assert.Contains($"LEVEL {level}", game.ShownTexts);
            // Read after `PlayLevel`, because that call replaces the level whose reward is
            // expected.
            var expectedCoins = game.Coins + LevelController.Level!.CoinsReward;

            game.Click(game.WinLevel().WaitForPage<UIComplete>().Home);

            // At once, while coins still fly and the map is still being built.
            game.Click("icons/home");
            game.OpenMenu().Run(2);
            componentCounts.Add(World.FindAll<Component>().Count);
            game.EnterTileGame().WaitForBoard();
            Assert.Equal((expectedCoins, 5), (game.Coins, LivesSystem.Lives));
        }

        // A set keeps equal counts once, so a single entry means that all five visits left the
        // same number of components behind. A component leaked per visit would give five entries.
        Assert.Single(componentCounts);
    }

    [Fact]
    public void TheMainPageAllocatesOnlyWhenItsTimerShowsANewSecond()
    {
        using var game = TestGame.Start().OpenTileGame();
        // Quitting costs a life, so the counter ticks instead of standing still at full. The 60
        // frames after it run before the measurement and are not counted.
        game.QuitLevel();
        game.AllocatedOver(frames: 60);

        var allocatingFrames = Steady.Least(() => Enumerable.Range(0, 180).Count(_ => game.AllocatedOver(frames: 1) > 0));

        // A new text for each of the three seconds, and perhaps a save.
        Assert.InRange(allocatingFrames, 2, 4);
    }

    /// <summary>
    /// The `O` format keeps the date to the tick, so even a slightly shifted life timer makes two
    /// snapshots differ. Level and number of lives are not included; callers check those
    /// separately.
    /// </summary>
    static string Snapshot(TestGame game) => $"{game.Coins} coins, next life at {LivesSystem.Status.NewLifeDate:O}, power-ups "
        + string.Join(' ', PUController.ActivePowerUps.Select(powerUp => powerUp.Settings.Save.Amount));

    static LivesIndicator LivesCounter(TestGame game) => game.Find<UIMainMenu>().Node.GetInTree<LivesIndicator>().Single();
}
