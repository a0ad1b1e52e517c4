/*
 * Holds the bench's Round model against the running game. For each deal, Replay has ModelOf copy
 * the board into a Round, lets a player finish it in the model, and then repeats that player's
 * taps in both, comparing them before and after each tap. The tests differ in the levels and
 * players they feed to it.
 */
using Tessmoor.Bench.Levels;

namespace Tessmoor.Tiles.Tests;

/// <summary>The bench's win rates mean something only as long as its model plays as the game does.</summary>
public sealed class BenchModelTests
{
    /// <summary>Has every effect, and nothing to tap until those of its top layer give way.</summary>
    static readonly LevelData stuck = new(
        Layer.FromPicture("IC.C", "I..I", "C..I"),
        Layer.FromPicture("L#C#L", "#?I?#", "#CIC#", "L#I#L"),
        Layer.FromPicture("#CI#", "I##C", "?..."),
        Layer.FromPicture(".#.#.", "#####", "C#?#I", ".###."))
    {
        ElementsPerLevel = 5,
    };

    [Fact]
    public void TheGamesOfItsPlayersGoTheSameWayThroughRealTaps()
    {
        using var game = LaidBoard.Open(level: 30);
        var dice = new Random(1);
        // For each effect, takes the shipped level with the most cells that carry it.
        var shipped = Enum.GetValues<TileEffectType>().Where(effect => effect != TileEffectType.None).Select(effect =>
            LevelFile.LoadAll().MaxBy(level => level.GetFilledCells().Count(filled => filled.Cell.Effect == effect))!);
        Func<Round, Round?>[] players =
            [Solver.Solve, .. SimplePlayer.All.Select(player => (Func<Round, Round?>)(deal => player.Play(deal, dice)))];
        // Both a win and a loss must occur, or one kind of ending would never have been compared.
        HashSet<bool> outcomes = [];

        foreach (var level in shipped.Append(stuck))
        {
            foreach (var player in players)
                outcomes.Add(Replay(game.PlayLevel(level), player));
        }

        Assert.Equal([false, true], outcomes.Order());
    }

    [Fact]
    public void SoDoLinksTappedCarelesslyOverANearlyFullDock()
    {
        using var game = LaidBoard.Open(level: 30);
        var (careless, dice) = (new SimplePlayer("careless", _ => 0), new Random(1));
        // Nine links, set apart by gaps, lie under an empty layer, so nothing is covered and a tap
        // can bring two tiles into the dock at once.
        var chained = new LevelData(
            Layer.FromPicture([.. Enumerable.Repeat(".......", 4)]),
            Layer.FromPicture("L#.L#.L#", "........", "L#.L#.L#", "........", "L#.L#.L#"))
        { ElementsPerLevel = 5 };

        for (var deals = 0; deals < 20; deals++)
            Replay(game.PlayLevel(chained), deal => careless.Play(deal, dice));
    }

    /// <summary>Plays a model of the present board, compares it with the game tap by tap, and tells whether it was won.</summary>
    static bool Replay(TestGame game, Func<Round, Round?> player)
    {
        var stacking = new Stacking(LevelController.Level!);
        // Sorted by number, so that a tile's number in the model is also its index here. The list
        // is taken before play, as the board's own list shrinks.
        var tiles = game.BoardTiles.OrderBy(tile => stacking.NumberOf(tile)).ToList();
        var round = ModelOf(game, stacking);
        // The player must leave the round as it was dealt, because the loop below plays the same
        // object again from its start.
        var ending = player(round);
        Assert.NotNull(ending);
        List<int> tappable = [];

        // The ending lists its last tap first, so the taps are reversed into playing order.
        foreach (var tile in ending.Taps.Reverse())
        {
            round.FindTappable(tappable);
            // The model must give its tappable tiles in ascending order and refill the list on
            // each call, or this comparison fails.
            Assert.Equal(tappable, game.FreeTiles.Select(free => stacking.NumberOf(free)).Order());
            Assert.All(tappable, free => Assert.Equal(round.IsUnknown(free), tiles[free].Effect is UnknownTileEffect));

            round.Tap(tile);
            game.Tap(tiles[tile]);
            // Triples take time to vanish in the game, so it must come to rest before its dock is
            // compared with the model's.
            game.SettleBoard();

            Assert.Equal(round.DockCount, game.DockTiles.Count);
            Assert.Equal(round.IsWon || round.IsLost, !GameController.IsGameActive);
        }

        Assert.Equal(ending.IsWon, game.BoardTiles.Count == 0);
        // Ads and both end pages are cleared away, whichever came up, so that the next deal starts
        // on a free screen.
        game.CloseAds();
        UIController.DisablePage<UIComplete>();
        UIController.DisablePage<UIGameOver>();
        return ending.IsWon;
    }

    /// <summary>
    /// Must run before the first tap, as it expects a tile on each filled cell of the level. The
    /// two halves of a link share one effect, so a link's partner is the single neighbour with the
    /// same effect as its own.
    /// </summary>
    static Round ModelOf(TestGame game, Stacking stacking)
    {
        var tiles = game.BoardTiles.ToDictionary(tile => stacking.NumberOf(tile));
        var deal = LevelController.Level!.GetFilledCells().Select(filled => new DealtTile<int>(
            Array.IndexOf(LevelController.Database.Tiles, LevelController.GetTile(filled.Position)!.TileData),
            filled.Position,
            filled.Cell.Effect));

        return new Round(stacking, [.. deal], link =>
            stacking.Neighbours[link].Single(neighbour => tiles[neighbour].Effect == tiles[link].Effect));
    }
}
