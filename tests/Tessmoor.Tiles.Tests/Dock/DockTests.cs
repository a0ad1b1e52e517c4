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
    [InlineData("aabbcc abcdef", "def")]
    public void TilesJoinTheirKindAndTriplesVanishWithoutStallingPlay(string taps, string left)
    {
        using var game = LaidBoard.Start(LaidBoard.AllFree).Take(taps).SettleBoard();

        Assert.Equal(left, game.DockText);
        Assert.True(GameController.IsGameActive);
        Assert.Equal(7 - left.Length, DockBehavior.GetSlotsAvailable());
        game.CheckDockIsAtRest(7);
        game.CheckEveryTileIsInOnePlace();
    }

    /// <summary>
    /// Lent slots count: once the last is taken, triples that are vanishing already do not save the level. A dock that comes
    /// to rest with tiles in lent slots is lost too, with all of them, also while an extra slot waits for the lent ones to go.
    /// Where the lent slots were all taken, a revive sends back as many more as keep one slot free.
    /// </summary>
    [Theory]
    [InlineData("abcdefg", false, "abcd")]
    [InlineData("aabbcc abcdefg", false, "d")]
    [InlineData("abbcda afghe", false, "bbcdf")]
    [InlineData("abbcda afghe", true, "bbcdf")]
    [InlineData("aabbcd acdefgh", false, "bbccdd")]
    public void AFullDockLosesAndAReviveSendsBackThreeOrAsManyAsLeaveASlotFree(string taps, bool extraSlot, string afterRevive)
    {
        using var game = LaidBoard.Start(LaidBoard.AllFree).Take(taps);
        if (extraSlot)
            Assert.True(game.Use(PUType.ExtraSlot));
        game.SettleBoard();
        Assert.False(GameController.IsGameActive);
        game.CheckEveryTileIsInOnePlace();

        game.Revive().SettleBoard();

        Assert.Equal(afterRevive, game.DockText);
        game.CheckDockIsAtRest(extraSlot ? 8 : 7);
        game.CheckEveryTileIsInOnePlace();
        game.WinLevel(mayUsePowerUps: false);
    }

    /// <summary>Taps go on into lent slots while a triple vanishes; the loss waits until it has gone.</summary>
    [Theory]
    [InlineData(false, "bcde")]
    [InlineData(true, "bcdefg")]
    public void AnUndoWhileATripleVanishesFromAFullDockSavesTheLevel(bool undo, string left)
    {
        using var game = LaidBoard.Start(LaidBoard.AllFree).Take("abcdea afgh");
        game.RunUntil(() => game.Dock.Cases[0].IsBeingRemoved);
        Assert.True(GameController.IsGameActive);

        if (undo)
            Assert.True(game.Use(PUType.Undo));
        game.SettleBoard().Run(0.5f);
        Assert.Equal(undo, GameController.IsGameActive);
        if (!undo)
            game.Revive().SettleBoard();

        Assert.Equal(left, game.DockText);
        game.CheckEveryTileIsInOnePlace();

        // Six lone tiles in the dock leave no win by taps alone.
        game.WinLevel(mayUsePowerUps: undo);
    }

    /// <summary>
    /// A tap that finds a lent slot free goes in, also one that would be left without a slot if nothing followed. A dock
    /// that then comes to rest with a tile in a lent slot is lost, and keeps that slot and tile.
    /// </summary>
    [Theory]
    [InlineData("e", "bbcdfghe")]
    [InlineData("eb", "cdfghe")]
    [InlineData("dd", "bbcfgh")]
    public void WhileATripleVanishesEveryTapThatFindsASlotGoesIn(string quickly, string left)
    {
        using var game = LaidBoard.Start(LaidBoard.AllFree).Take("abbcda afgh");
        var onBoard = game.BoardTiles.Count;

        game.Take(quickly);
        Assert.Equal(onBoard - quickly.Length, game.BoardTiles.Count);

        // Judged as soon as all is at rest, so that no tap slips into a lent slot before.
        game.SettleBoard();
        Assert.Equal(left.Length < DockBehavior.SlotCount, GameController.IsGameActive);
        Assert.Equal(left, game.DockText);
        game.CheckDockIsAtRest(7);
        game.CheckEveryTileIsInOnePlace();
    }

    [Fact]
    public void ATileCreatedInTheDockIsCreatedWhereASlotIsFree()
    {
        using var game = LaidBoard.Start(LaidBoard.AllFree).Take("abbcda afgh");

        Assert.NotNull(LevelController.SpawnDockTile(KindOf('e')));
        Assert.NotNull(LevelController.SpawnDockTile(KindOf('b')));

        game.SettleBoard().Run(0.5f);
        Assert.Equal("cdfghe", game.DockText);
    }

    [Fact]
    public void WhenATripleLeavesEverySlotFromTheGapToTheEndFlashes()
    {
        using var game = LaidBoard.Start(LaidBoard.AllFree).Take("baaa");
        var slots = World.FindAll<SlotBehavior>().FindAll(slot => slot.OutlineImage is not null).OrderBy(slot => slot.Position.X);

        game.RunUntil(() => game.Dock.Cases.Count == 1);

        Assert.Equal([false, true, true, true, true, true, true], slots.Select(slot => slot.OutlineImage!.Enabled));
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

    static int KindOf(char letter) => letter - 'a';
}
