/*
 * Tests the tile effects that the pictures mark '?', 'C', 'I' and 'L': what they show, when they
 * refuse taps, how they wear off and how linked tiles enter the dock. Most tests lay a small board
 * with LaidBoard, tap tiles by letter or directly, let the board settle and read the dock's
 * letters. Tiles(kind)[^1] picks the last tile of a kind in reading order, which is how the linked
 * tile of LinkedPair is reached.
 */
namespace Tessmoor.Tiles.Tests;

public sealed class EffectTests
{
    [Theory]
    [InlineData('?')]
    [InlineData('C')]
    [InlineData('I')]
    [InlineData('L')]
    public void ALevelWithAnEffectIsWonByTapsAndLeavesNothingOnThePooledTiles(char effect)
    {
        using var game = LaidBoard.Open();
        var top = Layer.FromPicture($"{effect}##", "###", $"##{effect}");
        var bottom = Layer.FromPicture("####", $"#{effect}..", $"..{effect}#", "####");
        game.PlayLevel(new LevelData(top, bottom) { ElementsPerLevel = 2 });
        Assert.Contains(game.BoardTiles, tile => tile.Effect is not null);

        // Once abandoned with its effects on, and once played out.
        GameController.ReplayLevel();
        game.WinLevel(mayUsePowerUps: false);

        Assert.Equal(1, LevelController.MaxReachedLevelIndex);
        // Tiles are reused between levels, so no effect may outlive its level, and each tile must
        // look plain again.
        Assert.Empty(World.FindAll<TileEffect>());
        Assert.All(World.FindAll<TileBehavior>(), AssertShowsItsKind);
    }

    [Fact]
    public void AnUnknownTileShowsItsKindWhenTaken()
    {
        using var game = LaidBoard.Start("a? a / a .");
        var unknown = game.Tiles('a')[0];
        Assert.Equal("tiles/unknown", unknown.IconSpriteView.Sprite!.Name);

        game.Tap(unknown);

        // Checked right after the tap, without letting the board settle, so the kind must show as
        // soon as the tile is taken.
        AssertShowsItsKind(unknown);
    }

    [Theory]
    [InlineData('C', 1)]
    [InlineData('I', 3)]
    public void CrateAndIceRefuseTapsAndWearOffOnlyOnceFree(char effect, int takes)
    {
        using var game = LaidBoard.Start($"a{effect} . b b / . . b c / a a c .", top: "c . . / . . .");
        var held = game.Tiles('a')[0];
        var home = held.Node.Position;

        // The upper "c" covers the held tile. Taking it frees that tile but must not count towards
        // wearing off the effect, since the tile still refuses the taps that follow. After that
        // each "b" counts: one is enough for 'C', three are needed for 'I'.
        game.Take("c");
        for (var i = 0; i < takes; i++)
        {
            // Two taps in a row show that refused taps do not wear the effect off either.
            game.Tap([held, held]);
            Assert.False(held.IsSubmitted);
            game.Take("b");
        }

        game.SettleBoard();
        Assert.Contains(held, game.FreeTiles);
        Assert.Equal(home, held.Node.Position);
    }

    [Theory]
    [InlineData("", 'a', "ab")]
    [InlineData("", 'b', "ba")]
    [InlineData("bbcdef ", 'a', "cdefa")]
    [InlineData("bbccff fdde", 'a', "ccddea")]
    public void ALinkTakesBothTilesAndFirstTheOneThatMakesATriple(string before, char tapped, string left)
    {
        using var game = LinkedPair().Take(before);

        // With "bbcdef" in the dock one of seven slots is free. The tapped "a" would fill it and
        // lose the level, so the linked "b" goes first, completes "bbb" and makes room, which
        // leaves "cdefa".
        game.Tap(game.Tiles(tapped)[^1]);
        game.SettleBoard();

        Assert.Equal(left, game.DockText);
        Assert.True(GameController.IsGameActive);
    }

    /// <summary>While a triple of the partner's kind vanishes, the partner completes the next one and goes first.</summary>
    [Fact]
    public void ALinkIsJudgedAsAPairWhileATripleOfThePartnersKindVanishes()
    {
        // The third "b" starts a triple vanishing, and the fourth and fifth wait beside it as a
        // pair. The linked "b" is the sixth and completes the second triple, so "a" finds room
        // after "ccdef".
        using var game = LaidBoard.Start("a a b b e e / e f f f b b / . . b d d d / aL b . c c c").Take("bbcc bbbdef");

        game.Tap(game.Tiles('a')[^1]);
        game.SettleBoard();

        Assert.Equal("ccdefa", game.DockText);
        Assert.True(GameController.IsGameActive);
    }

    [Fact]
    public void TheSecondTileOfALinkStaysInPlayWhenTheFirstFillsTheDock()
    {
        // Six tiles lie in the dock and neither half of the link completes a triple, so the first
        // takes the last slot and the level is lost. Winning by taps after the revive shows that
        // the other half was not lost on the way.
        using var game = LinkedPair().Take("ccddef ");

        game.Tap(game.Tiles('a')[^1]);
        Assert.False(GameController.IsGameActive);

        game.Revive().SettleBoard().CheckEveryTileIsInOnePlace();
        game.WinLevel(mayUsePowerUps: false);
    }

    [Fact]
    public void ALinkThatAHintTakesWholeIsTakenOnce()
    {
        using var game = LaidBoard.Start("aL a . b / . . . b / a . . b");
        // The last "a" lies outside the link, so the hint needs both linked tiles to complete the
        // triple. Each half could also pull in the other, yet both must arrive only once.
        game.Tap(game.Tiles('a')[^1]);

        Assert.True(game.SettleBoard().Use(PUType.Hint));
        game.SettleBoard();

        Assert.Equal("", game.DockText);
        game.CheckEveryTileIsInOnePlace();
    }

    [Theory]
    [InlineData("a a / . .", "aC")]
    [InlineData("a a / . .", "aI")]
    [InlineData("aI a / a .", ".")]
    public void EffectsGiveWayWhenNothingElseCanBeTapped(string bottom, string top)
    {
        // In the first two cases the blocked tile covers the whole layer below, so nothing can be
        // taken to wear its effect off. In the third only two other tiles are free, one fewer than
        // the ice needs.
        using var game = LaidBoard.Start(bottom, top);

        game.WinLevel(mayUsePowerUps: false);

        Assert.Equal(1, LevelController.MaxReachedLevelIndex);
    }

    [Fact]
    public void AFreeHalfOfABlockedLinkRefusesTapsUntilItIsAllThatIsFree()
    {
        using var game = LaidBoard.Start("aL a . b / . . . b / . . . b", top: ". aC . / . . .");
        // The crate above covers the right half of the link, so the left half is the only linked
        // tile that is clickable.
        var half = game.BoardTiles.Single(tile => tile is { IsClickable: true, Effect: LinkedTileEffect });
        game.Tap(half);
        Assert.Equal("", game.DockText);

        // With the plain tiles frozen too, no tile takes a tap, and within one frame the link must
        // give way.
        game.BoardTiles.Where(tile => tile.Effect is null).ToList().ForEach(Freeze);
        game.Step();

        Assert.Null(half.Effect);
        game.WinLevel(mayUsePowerUps: false);

        static void Freeze(TileBehavior tile) => LevelController.GetTileEffect(TileEffectType.Ice)!.ApplyEffect(tile);
    }

    /// <summary>The last "a" is tied to the last "b".</summary>
    static TestGame LinkedPair() => LaidBoard.Start("a a b b e e / e f f f . . / . . . d d d / aL b . c c c");

    /// <summary>
    /// Compares the sprites by name, since an effect may have swapped or hidden them without
    /// changing the tile's data.
    /// </summary>
    static void AssertShowsItsKind(TileBehavior tile)
    {
        Assert.True(tile.IconSpriteView.Enabled);
        Assert.Equal($"tiles/kinds/{tile.TileData.Template.Name}", tile.IconSpriteView.Sprite!.Name);
        Assert.Equal("tiles/face", tile.BackgroundSpriteView.Sprite!.Name);
    }
}
