/*
 * Scales a board's tiles up from nothing. Each subclass's routine builds one tween for the whole
 * board and passes it to Grow, which starts it and keeps it for Clear to kill. That tween, not the
 * routine's end, reports completion.
 */
namespace Tessmoor;

/// <summary>The tiles grow from nothing, all driven by one animation.</summary>
public abstract class GrowingSpawnAnimation(float scaleTime) : LevelSpawnAnimation
{
    TweenCase? growth;

    public float ScaleTime { get; init; } = scaleTime;
    public Ease.Type ScaleEasing { get; init; } = Ease.Type.BackOut;

    public override void Clear()
    {
        base.Clear();
        growth.KillActive();
    }

    /// <summary>
    /// Call once a run: a second call would overwrite the reference that Clear needs.
    /// </summary>
    protected void Grow(TileGrowthTweenCase tweenCase, SimpleCallback onCompleted) =>
        growth = tweenCase.SetEasing(ScaleEasing).OnComplete(onCompleted).StartTween();
}

/// <summary>The tiles pop in at random moments.</summary>
public sealed class ShuffleSpawnAnimation() : GrowingSpawnAnimation(scaleTime: 0.5f)
{
    public float MinDelay { get; init; } = 0.05f;
    public float MaxDelay { get; init; } = 0.4f;

    protected override IEnumerable<Wait> SpawnLevelRoutine(LevelRepresentation board, SimpleCallback onAnimationCompleted)
    {
        // This list is a copy, so tiles may leave the board between frames without breaking the
        // loop.
        var tiles = board.GetSortedTiles();
        Grow(new OptimisedTilesScaleTweenCase(tiles, ScaleTime, MinDelay, MaxDelay), onAnimationCompleted);

        foreach (var tile in tiles)
        {
            board.UpdateState(tile);
            yield return Wait.NextFrame;
        }
    }
}

/// <summary>The tiles pop in as a wave, layer upon layer.</summary>
public sealed class SimpleSpawnAnimation() : GrowingSpawnAnimation(scaleTime: 0.4f)
{
    public float ElementDelay { get; init; } = 0.07f;
    public float LayerDelay { get; init; } = 0.2f;

    protected override IEnumerable<Wait> SpawnLevelRoutine(LevelRepresentation board, SimpleCallback onAnimationCompleted)
    {
        Grow(new OptimisedTilesSimpleScaleTweenCase(board, ScaleTime, ElementDelay, LayerDelay), onAnimationCompleted);
        // The yield makes this an iterator, so Grow runs only when the routine is first advanced.
        yield break;
    }
}
