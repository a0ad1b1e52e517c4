/*
 * Starts one tween that grows the tiles and updates their states layer by layer; the routine
 * itself then ends, so the tween's completion reports the end and Clear has to kill it separately.
 */
namespace Tessmoor;

/// <summary>The tiles pop in as a wave, layer upon layer.</summary>
public sealed class SimpleSpawnAnimation : LevelSpawnAnimation
{
    TweenCase? optimisedScaleTweenCase;

    public float ScaleTime { get; init; } = 0.4f;
    public Ease.Type ScaleEasing { get; init; } = Ease.Type.BackOut;
    public float ElementDelay { get; init; } = 0.07f;
    public float LayerDelay { get; init; } = 0.2f;

    public override void Clear()
    {
        base.Clear();
        optimisedScaleTweenCase.KillActive();
    }

    protected override IEnumerable<Wait> SpawnLevelRoutine(LevelRepresentation board, SimpleCallback onAnimationCompleted)
    {
        optimisedScaleTweenCase = new OptimisedTilesSimpleScaleTweenCase(board, ScaleTime, ElementDelay, LayerDelay)
            .SetEasing(ScaleEasing).OnComplete(onAnimationCompleted).StartTween();
        // Makes the method an iterator, so the tween is built when the routine first runs, not
        // when the method is called.
        yield break;
    }
}
