/*
 * Plays small levels drawn as text pictures and checks what a win, a loss, a revive, a replay or a
 * sudden change of level leaves behind. LaidBoard starts a game with such a picture, tiles are
 * then taken by the letter of their kind, and the results are read from the dock, the timer and
 * the "level" save. LevelController, GameController and SaveController are reached through static
 * members, so a test starts its own game first and disposes of it at the end.
 */
namespace Tessmoor.Tiles.Tests;

public sealed class LevelControllerTests
{
    const string OneTriple = "a a / a .";

    static LevelSave Save => SaveController.GetSaveObject<LevelSave>("level");

    [Fact]
    public void APressTakesOnlyTheUppermostTileAndOnlyAFreeOne()
    {
        using var game = LaidBoard.Start("a a / b b / . b", top: "a / .");
        var (top, covered) = (game.BoardTiles[0], game.BoardTiles[1]);
        // The point halfway between the two centres lies on both tiles, so a tap there has to
        // choose the upper one.
        var overlap = Vector2.Lerp(TestGame.ScreenPointOf(top.Node), TestGame.ScreenPointOf(covered.Node), 0.5f);

        // Mirrors the overlap through the covered tile's centre: with centres at (100, 100) and
        // (140, 140) the overlap is (120, 120) and this tap lands on (80, 80), where the covered
        // tile is in plain sight yet must not be taken.
        game.Tap(2 * TestGame.ScreenPointOf(covered.Node) - overlap);
        Assert.Empty(game.DockTiles);

        game.Tap(overlap);
        Assert.Equal([top], game.DockTiles);
    }

    [Fact]
    public void AFirstWinOpensTheNextLevelAndPaysInFullAndAReplayAQuarter()
    {
        using var game = LaidBoard.Start(OneTriple).WinLevel();
        Assert.Equal((1, 1, 30), (Save.DisplayLevelIndex, Save.MaxReachedLevelIndex, LevelController.CurrentReward));

        // Level 0 is now behind the save's index 1, so this win counts as a replay: the indices
        // stay at 1 and a quarter of 30, 7.5, is paid as 7.
        GameController.LoadLevel(0);
        game.WinLevel();
        Assert.Equal((1, 1, 7), (Save.DisplayLevelIndex, Save.MaxReachedLevelIndex, LevelController.CurrentReward));
    }

    [Fact]
    public void TimeRunningOutLosesAndAReviveStartsItAgainButTheNextLevelHasNone()
    {
        using var game = LaidBoard.Start(OneTriple, seconds: 5).Take("a");
        game.RunUntil(() => !GameController.IsGameActive, seconds: 5);
        // The level is lost by now, so this tap must leave the dock with the one tile taken
        // before.
        game.Tap(game.Tiles('a')[0]);
        Assert.Equal("a", game.DockText);

        game.Revive();
        // A revive gives the full five seconds back; the range allows for the moments that have
        // run since.
        Assert.InRange(LevelController.GameplayTimer.CurrentTime, 4.5f, 5);
        game.SettleBoard().WinLevel();

        // Six seconds outlast the earlier limit of five, so a timer carried over from the last
        // level would end this one.
        game.Lay(OneTriple).Run(6);
        Assert.True(GameController.IsGameActive);
    }

    [Fact]
    public void TimeRunningOutWhileTheLastTripleVanishesIsAWin()
    {
        using var game = LaidBoard.Start(OneTriple, seconds: 3).Take("aa");
        game.RunUntil(() => LevelController.GameplayTimer.CurrentTime < 0.2f);

        // The last tile goes in with under 0.2 seconds left, so time runs out before the triple is
        // gone. A loss would end the game too, which is why the highest level reached is checked
        // afterwards.
        game.Take("a").RunUntil(() => !GameController.IsGameActive);

        Assert.Equal(1, LevelController.MaxReachedLevelIndex);
    }

    [Fact]
    public void PastTheLastLevelADrawnOneServesUntilItIsWonWhateverTheSaveHolds()
    {
        using var game = LaidBoard.Open();
        // The save claims that a drawn level is under way but names index 9999, which no level
        // has. Loading must draw a usable one instead of trusting that number.
        var beyond = LevelController.Database.AmountOfLevels + 5;
        (Save.IsPlayingRandomLevel, Save.DisplayLevelIndex, Save.RealLevelIndex) = (true, beyond, 9999);

        GameController.LoadLevel(beyond);
        var drawn = LevelController.Level!;
        Assert.True(drawn.UseInRandomizer || drawn == LevelController.Database.Levels[0]);

        GameController.ReplayLevel();
        Assert.Same(drawn, LevelController.Level);

        game.WinLevel();
        Assert.Equal((beyond + 1, false), (Save.DisplayLevelIndex, Save.IsPlayingRandomLevel));
    }

    [Theory]
    [InlineData("bbb", null)]
    [InlineData("bbb", PUType.ExtraSlot)]
    [InlineData("b", PUType.Undo)]
    [InlineData("b", PUType.Hint)]
    [InlineData("b", PUType.Shuffle)]
    public void NothingThatALevelHadUnderWayActsOnTheNextLevelOrScene(string taps, PUType? powerUp)
    {
        using var game = LaidBoard.Open();
        // Both ways out are tried in the same game, so the second round also starts from a board
        // that followed an interrupted one.
        foreach (var leaveScene in (bool[])[false, true])
        {
            game.Lay("aL a . b b b / . . . c c c / a . . . . .").Take(taps);
            Assert.True(powerUp is null || game.Use(powerUp.Value));
            // Nothing runs the game between this call and leaving the level, so the tile is still
            // on its way when its board goes.
            LevelController.SubmitElement(game.BoardTiles.First(tile => tile.Effect is not null));

            if (leaveScene)
            {
                game.Find<GameController>().OnHomeButtonClicked();
                game.OpenTileGame();
            }
            else
            {
                GameController.ReplayLevel();
            }

            // The extra 1.2 seconds give leftovers of the old level time to act before the new
            // board is checked, including the slot count, which must be back at seven after an
            // extra slot.
            game.WaitForBoard().Run(1.2f);
            Assert.Equal(LevelController.Level!.GetAmountOfFilledCells(), game.BoardTiles.Count);
            Assert.Equal(7, DockBehavior.GetSlotsAvailable());
            Assert.True(RaycastController.AcceptsTaps);
            game.CheckEveryTileIsInOnePlace();
            game.CheckBoardIsAtRest();
            Assert.Empty(game.Logged(LogLevel.Error));
        }
    }

    [Fact]
    public void AHandMadeLevelReplacesTheBoardUnderAVanishingTripleAndNeverWins()
    {
        using var game = LaidBoard.Start("a a a / b b b").Take("aaa");
        var layout = new LevelData(Layer.FromPicture(".."), Layer.FromPicture("...", "###"));
        var tiles = new PreloadedLevelData(new(new(0, 0, 1), 2), new(new(1, 0, 1), 2), new(new(2, 0, 1), 2));
        // Waits until the triple has begun to vanish, so that the new board arrives in the middle
        // of the removal.
        game.RunUntil(() => game.Dock.Cases[0].IsBeingRemoved);

        GameController.LoadCustomLevel(layout, tiles, null, animateDock: false);
        game.WaitForBoard().CheckEveryTileIsInOnePlace();
        game.Take("ccc ");

        Assert.Empty(game.BoardTiles);
        Assert.True(GameController.IsGameActive);
    }

    [Fact]
    public void ABoardAtRestAllocatesNothing()
    {
        using var game = LaidBoard.Start("aL a . bI b? bC / . . . c c c / a d d d . .").Take("cd ");
        // This result is dropped: whatever is allocated once, on first use, should be allocated
        // here and not in the measured run below.
        game.AllocatedOver(120);

        Assert.Equal(0, game.SteadilyAllocatedOver(45));
    }
}
