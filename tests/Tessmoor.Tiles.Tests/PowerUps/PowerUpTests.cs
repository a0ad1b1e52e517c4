/*
 * Tests undo, shuffle, hint and the extra slot on small boards written as text, where a letter
 * stands for a kind of tile and a dot for an empty cell. `LaidBoard.Start` lays the board, `Take`
 * taps tiles by letter, and `Use` returns whether the power-up did anything. A power-up moves
 * tiles over several frames, so tests call `SettleBoard` or `WaitForBoard` before they compare
 * places or the dock.
 */
namespace Tessmoor.Tiles.Tests;

public sealed class PowerUpTests
{
    [Fact]
    public void UndoPutsTheLastTileBackOnItsCellWhereItCoversAgain()
    {
        using var game = LaidBoard.Start("a a / b b / . b", top: "a / .");
        // The tile of the top layer comes first in `BoardTiles`, and the one it covers comes next.
        var (top, beneath) = (game.BoardTiles[0], game.BoardTiles[1]);
        var (home, order) = (top.Node.Position, top.IconSpriteView.Order);
        game.Tap(top);
        Assert.True(beneath.IsClickable);

        Assert.True(game.Use(PUType.Undo));
        game.SettleBoard();

        // The drawing order must return along with the position, or the tile could lie on its old
        // cell yet be drawn beneath its neighbour.
        Assert.Equal((home, order), (top.Node.Position, top.IconSpriteView.Order));
        Assert.False(beneath.IsClickable);
        game.WinLevel(mayUsePowerUps: false);
    }

    [Fact]
    public void ShuffleMovesTilesAmongTheSameCellsButLeavesLinks()
    {
        using var game = LaidBoard.Start("aL a . b b / . . . b c / a c c d d", top: ". . . . / d . . .");
        var before = Places();

        Assert.True(game.Use(PUType.Shuffle));
        // While tiles are moving, taps are refused and so is another power-up.
        Assert.False(RaycastController.AcceptsTaps);
        Assert.False(game.Use(PUType.Hint));
        game.WaitForBoard();

        Assert.NotEqual(before, Places());
        // Compared as sets: the occupied cells stay the same, although the tiles on them have
        // changed. The first two `a` tiles, which are linked, must keep their own cells.
        Assert.Equal(before.Values.ToHashSet(), [.. Places().Values]);
        Assert.All(game.Tiles('a').Take(2), tile => Assert.Equal(before[tile], tile.Node.Position));
        game.WinLevel(mayUsePowerUps: false);

        Dictionary<TileBehavior, Vector3> Places() => game.BoardTiles.ToDictionary(tile => tile, tile => tile.Node.Position);
    }

    [Theory]
    [InlineData("", "")]
    [InlineData("bc", "c")]
    [InlineData("baacde", "bcde")]
    [InlineData("bbaac", "aac")]
    public void HintCompletesTheLargestGroupEvenFromUnderOtherTiles(string taps, string left)
    {
        using var game = LaidBoard.Start("aI bC . a a b / . . . b c c / c d d d e e", top: "e . . . . / . . . . .").Take(taps);
        // Counts board and dock together, 15 in each case. With `bc` taken, the hint fetches two
        // `b` tiles and the triple vanishes: 11 on the board and 1 in the dock make 12, three
        // fewer than before.
        var tiles = game.BoardTiles.Count + taps.Length;

        Assert.True(game.Use(PUType.Hint));
        game.SettleBoard();

        Assert.Equal(left, game.DockText);
        Assert.Equal(tiles - 3, game.BoardTiles.Count + left.Length);
    }

    /// <summary>
    /// Pressed while a triple vanishes, a hint acts on the dock that remains, and never adds a lone fourth. Lent slots give
    /// it room, as they do to taps.
    /// </summary>
    [Theory]
    [InlineData("baaa", "")]
    [InlineData("aaa", "")]
    [InlineData("aaaab", "b")]
    [InlineData("abcdea afgh", "cdefgh")]
    public void AHintWhileATripleVanishesCompletesWhatTheDockKeeps(string taps, string left)
    {
        // Take `aaaab`: three `a` tiles are vanishing, so the dock keeps `a` and `b`. The hint
        // brings two more `a` tiles and only `b` is left.
        using var game = LaidBoard.Start(LaidBoard.AllFree).Take(taps);
        game.RunUntil(() => game.Dock.Cases.Any(slotCase => slotCase.IsBeingRemoved));
        Assert.Equal([game.BoardTiles[0]], LevelController.GetTilesByType(game.BoardTiles[0].TileData, 0));

        Assert.True(game.Use(PUType.Hint));
        game.SettleBoard();

        Assert.Equal(left, game.DockText);
        game.CheckEveryTileIsInOnePlace();
    }

    /// <summary>
    /// Six different kinds in the dock leave one slot, but a hint would need two more tiles to
    /// complete any of them. After `aa` is taken from a board of three, a single tile remains and
    /// has nothing to change places with.
    /// </summary>
    [Theory]
    [InlineData(PUType.Undo, LaidBoard.AllFree, "")]
    [InlineData(PUType.Undo, LaidBoard.AllFree, "aaa")]
    [InlineData(PUType.Hint, LaidBoard.AllFree, "abcdef")]
    [InlineData(PUType.Hint, "a? a? / a? .", "")]
    [InlineData(PUType.Shuffle, "a a / a .", "aa")]
    public void APowerUpWithNothingToDoSpendsAndMovesNothing(PUType type, string board, string taps)
    {
        using var game = LaidBoard.Start(board).Take(taps);
        var tiles = game.BoardTiles.ToList();

        Assert.False(game.Use(type));

        Assert.Equal(tiles, game.BoardTiles);
        Assert.Equal(taps, game.DockText);
        Assert.True(RaycastController.AcceptsTaps && !LevelController.IsBusy);
    }

    /// <summary>
    /// Seven tiles would fill an ordinary dock, yet with the extra slot the game is still active. A
    /// triple that vanishes on the way does not count: `bcdeaaafg` and then `h` leaves seven. A
    /// second use is refused until a new level is laid, which starts with seven slots again.
    /// </summary>
    [Theory]
    [InlineData("abcdef", "g", "abcdefg")]
    [InlineData("bcdeaaafg", "h", "bcdefgh")]
    [InlineData("baa ab", "c", "bbc")]
    public void TheExtraSlotHoldsOneMoreTileForOneLevel(string before, string after, string held)
    {
        using var game = LaidBoard.Start(LaidBoard.AllFree).Take(before);

        Assert.True(game.Use(PUType.ExtraSlot));
        game.WaitForBoard().Take(after).SettleBoard();

        Assert.Equal(held, game.DockText);
        Assert.True(GameController.IsGameActive);
        game.CheckDockIsAtRest(8);
        Assert.False(game.Use(PUType.ExtraSlot));

        game.Lay(LaidBoard.AllFree).Take("abc ");
        game.CheckDockIsAtRest(7);
        Assert.True(game.Use(PUType.ExtraSlot));
    }

    [Fact]
    public void CountsAreBoughtGrantedAndSpentAndEachChangeIsSaved()
    {
        using var game = LaidBoard.Start(LaidBoard.AllFree);
        var hint = PUController.GetPowerUpBehavior(PUType.Hint)!.Settings;
        // Exactly the price of one purchase, so the second attempt further down must fail for lack
        // of coins.
        CurrencyController.Set(CurrencyType.Coins, hint.Price);

        Assert.True(PUController.PurchasePowerUp(PUType.Hint));
        new PUReward { PowerUpsData = [new(PUType.Hint, 4)] }.ApplyReward();
        var beforeUse = SavedIfFlagged();
        game.Use(PUType.Hint);
        Assert.NotEqual(beforeUse, SavedIfFlagged());
        PUController.ResetPowerUp(PUType.Undo);
        Assert.False(PUController.PurchasePowerUp(PUType.Hint));

        game.Restart();
        game.OpenTileGame();
        Assert.Equal(0, CurrencyController.Get(CurrencyType.Coins));
        // The reward adds 4 and the single use takes 1, hence the 3 on top of the default and the
        // bought amount.
        Assert.Equal(hint.DefaultAmount + hint.PurchaseAmount + 3, LaidBoard.Stock(PUType.Hint));
        Assert.Equal(0, LaidBoard.Stock(PUType.Undo));

        // Asks for a save without forcing one, so the file changes only if the game has marked its
        // data as changed. Writing happens in the background, so it must finish before the bytes
        // are read.
        byte[] SavedIfFlagged()
        {
            SaveController.Save(false, false);
            BackgroundWrites.WaitForAll();
            return File.ReadAllBytes(Path.Combine(game.DataFolder, "save"));
        }
    }
}
