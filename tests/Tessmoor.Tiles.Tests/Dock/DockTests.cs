namespace Tessmoor.Tiles.Tests;

public sealed class DockTests
{
    [Theory]
    [InlineData("aba", "aab")]
    [InlineData("a b c b a", "aabbc")]
    [InlineData("abaa", "b")]
    [InlineData("aaaaab", "aab")]
    [InlineData("aaaaaabbbc", "c")]
    [InlineData("abcdea a", "bcde")]
    [InlineData("abcdea afg", "bcdefg")]
    [InlineData("abbcca abcde", "de")]
    public void TilesJoinTheirKindAndTriplesVanishWithoutStallingPlay(string taps, string left)
    {
        using var game = LaidBoard.Start(LaidBoard.AllFree).Take(taps).SettleBoard();

        Assert.Equal(left, game.DockText);
        Assert.True(GameController.IsGameActive);
        Assert.Equal(7 - left.Length, DockBehavior.GetSlotsAvailable());
        game.CheckDockIsAtRest(7);
        game.CheckEveryTileIsInOnePlace();
    }

    [Theory]
    [InlineData("abcdefg", "abcd")]
    [InlineData("abcdea afgh", "bcde")]
    public void AFullDockLosesAndAReviveSendsItsLastThreeBack(string taps, string afterRevive)
    {
        using var game = LaidBoard.Start(LaidBoard.AllFree).Take(taps);
        Assert.False(GameController.IsGameActive);

        game.SettleBoard().Revive().SettleBoard();

        Assert.Equal(afterRevive, game.DockText);
        game.CheckEveryTileIsInOnePlace();
        game.WinLevel(mayUsePowerUps: false);
    }

    [Fact]
    public void ATileForWhichThereIsNoSlotStaysOnTheBoard()
    {
        using var game = LaidBoard.Start(LaidBoard.AllFree).Take("abcdefg");
        var (stranger, relative) = (game.Tiles('h')[0], game.Tiles('a')[0]);

        LevelController.SubmitElements([stranger, relative]);

        Assert.Equal("abcdefg", game.DockText);
        Assert.Contains(stranger, game.FreeTiles);
        Assert.Contains(relative, game.FreeTiles);
        game.CheckEveryTileIsInOnePlace();
    }

    [Fact]
    public void AReviveLeavesAVanishingTripleWhole()
    {
        using var game = LaidBoard.Start(LaidBoard.AllFree).Take("baaa");
        game.RunUntil(() => game.Dock.Cases[1].IsBeingRemoved);

        LevelController.Revive();
        game.SettleBoard();

        Assert.Equal("", game.DockText);
        Assert.Equal(24, game.BoardTiles.Count);
        game.CheckEveryTileIsInOnePlace();
    }

    [Fact]
    public void ATileCreatedInTheDockMatchesButIsNeverSentToTheBoard()
    {
        using var game = LaidBoard.Start(LaidBoard.AllFree);
        List<ISlotable> added = [], matched = [];
        DockBehavior.ElementAdded += added.Add;
        DockBehavior.MatchCombined += matched.AddRange;

        LevelController.SpawnDockTile(0);
        Assert.False(game.SettleBoard().Use(PUType.Undo));
        game.Take("aa ");

        Assert.Equal(3, matched.Count);
        Assert.Equal(added, matched);
    }
}
