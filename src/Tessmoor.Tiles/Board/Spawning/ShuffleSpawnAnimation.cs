/*
 * Runs two things side by side: one tween that grows the tiles after random delays, and a routine
 * that updates one tile's state per frame. The tween's end, not the routine's, completes the
 * animation. Play then stops the routine and updates the remaining states.
 */
namespace Tessmoor;

/// <summary>The tiles pop in at random moments.</summary>
public sealed class ShuffleSpawnAnimation : LevelSpawnAnimation
{
    TweenCase? optimisedShuffleTweenCase;

    public float ScaleTime { get; init; } = 0.5f;
    public Ease.Type ScaleEasing { get; init; } = Ease.Type.BackOut;
    public float MinDelay { get; init; } = 0.05f;
    public float MaxDelay { get; init; } = 0.4f;

    public override void Clear()
    {
        base.Clear();
        optimisedShuffleTweenCase.KillActive();
    }

    protected override IEnumerable<Wait> SpawnLevelRoutine(LevelRepresentation board, SimpleCallback onAnimationCompleted)
    {
        var tiles = board.GetSortedTiles();
        // Lasts the longest delay drawn plus ScaleTime, at most 0.4 + 0.5 = 0.9 s by default.
        optimisedShuffleTweenCase = new OptimisedTilesScaleTweenCase(tiles, ScaleTime, MinDelay, MaxDelay)
            .SetEasing(ScaleEasing).OnComplete(onAnimationCompleted).StartTween();

        foreach (var tile in tiles)
        {
            board.UpdateState(tile);
            yield return Wait.NextFrame;
        }
    }
}
