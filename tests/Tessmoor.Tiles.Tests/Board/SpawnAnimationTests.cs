/*
 * Plays each spawn animation twice on a laid board, once to its end and once cut short.
 */
namespace Tessmoor.Tiles.Tests;

public sealed class SpawnAnimationTests
{
    [Theory]
    [InlineData(typeof(InstantSpawnAnimation))]
    [InlineData(typeof(LayerSpawnAnimation))]
    [InlineData(typeof(ShuffleSpawnAnimation))]
    [InlineData(typeof(SimpleSpawnAnimation))]
    public void EachEndsOnceWithEveryTileInPlaceAndInItsTrueState(Type variant)
    {
        using var game = LaidBoard.Open(level: 100);
        var board = LevelController.LevelRepresentation!;
        var animation = (LevelSpawnAnimation)Activator.CreateInstance(variant)!;
        // Each state starts out wrong, so the check at rest passes only if the animation corrects
        // it.
        foreach (var tile in board.Tiles)
            tile.SetState(!tile.IsClickable);
        var ends = 0;

        animation.Play(board, () => ends++);
        game.RunUntil(() => ends > 0);
        game.CheckBoardIsAtRest();

        // Clear must drop the pending callback. Even the instant variant may not call back within
        // Play, or the count would be 2.
        animation.Play(board, () => ends++);
        animation.Clear();
        game.Run(5);
        Assert.Equal(1, ends);
    }
}
