/*
 * Covers the tiles, moves the layers aside, then slides them home one by one. A layer's tiles get
 * their true state as its slide starts. The slides are tweens apart from the routine, so Clear
 * kills them itself.
 */
namespace Tessmoor;

/// <summary>The layers slide in from the bottom one up, each from another side.</summary>
public sealed class LayerSpawnAnimation : LevelSpawnAnimation
{
    readonly List<TweenCase> layerTweenCase = [];

    public Vector3[] OFFSET { get; init; } = [Vector3.UnitX, Vector3.UnitY, -Vector3.UnitX, -Vector3.UnitY];
    public float OffsetMultiplier { get; init; } = 5;
    public float MoveTime { get; init; } = 0.4f;
    public Ease.Type MoveEasing { get; init; } = Ease.Type.BackOut;
    public float LayerDelay { get; init; } = 0.4f;

    public override void Clear()
    {
        base.Clear();
        layerTweenCase.ForEach(move => move.KillActive());
        layerTweenCase.Clear();
    }

    protected override IEnumerable<Wait> SpawnLevelRoutine(LevelRepresentation board, SimpleCallback onAnimationCompleted)
    {
        foreach (var tile in board.Tiles)
            tile.SetState(false, withAnimation: false);

        // ToList reads the home positions now; a lazy query would read them after the loop below
        // has displaced the layers.
        var layers = board.Layers.Layers.Reverse().Select(grid => (Grid: grid, Home: grid.LayerObject.LocalPosition)).ToList();
        for (var i = 0; i < layers.Count; i++)
            layers[i].Grid.LayerObject.LocalPosition = OFFSET[i % OFFSET.Length] * OffsetMultiplier;

        foreach (var (grid, home) in layers)
        {
            layerTweenCase.Add(grid.LayerObject.DOLocalMove(home, MoveTime).SetEasing(MoveEasing));
            foreach (var tile in grid.GetTiles())
                board.UpdateState(tile);
            // Waited after the last layer too: with both times at 0.4 s, its slide can finish
            // before the end is reported.
            yield return Wait.Seconds(LayerDelay);
        }

        onAnimationCompleted();
    }
}
