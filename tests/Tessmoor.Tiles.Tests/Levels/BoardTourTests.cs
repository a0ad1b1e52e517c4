namespace Tessmoor.Tiles.Tests;

/// <summary>Saves a large level on each backdrop, with every effect among them, to be looked at.</summary>
public class BoardTourTests
{
    [Theory]
    [InlineData(9)]
    [InlineData(20)]
    [InlineData(38)]
    [InlineData(50)]
    [InlineData(70)]
    [InlineData(100)]
    public void TheBoardStaysBetweenTheTimerAndTheTray(int level)
    {
        using var game = TestGame.Start().OpenTileGame(level);
        game.Run(1);
        game.SavePicture($"tiles/boards/level-{level:000}");

        var (lowest, highest) = (new Vector2(60, 600), new Vector2(1020, 1620));
        Assert.All(game.BoardTiles.Select(tile => TestGame.ScreenPointOf(tile.Node)), middle =>
            Assert.Equal(middle, Vector2.Clamp(middle, lowest, highest)));
    }
}
