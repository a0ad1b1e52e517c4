namespace Tessmoor;

/// <summary>One animation that grows many tiles from nothing, each from its own moment on.</summary>
public abstract class TileGrowthTweenCase : TweenCase
{
    const float StartScale = 0.01f;
    const float TargetScale = 1;

    readonly TileBehavior[] tiles;
    readonly float[] delays;
    readonly float scaleDuration;

    /// <param name="delays">In seconds, one for each tile.</param>
    protected TileGrowthTweenCase(IEnumerable<TileBehavior> tiles, float[] delays, float scaleDuration)
    {
        this.tiles = [.. tiles];
        this.delays = delays;
        this.scaleDuration = scaleDuration;
        SetDuration(delays.DefaultIfEmpty().Max() + scaleDuration);
        foreach (var tile in this.tiles)
            Scale(tile, 0);
    }

    protected float Elapsed => State * Duration;

    public override bool Validate() => true;

    public override void Invoke(float deltaTime)
    {
        for (var i = 0; i < tiles.Length; i++)
        {
            var progress = scaleDuration > 0 ? Math.Clamp((Elapsed - delays[i]) / scaleDuration, 0, 1) : 0;
            Scale(tiles[i], float.Lerp(StartScale, TargetScale, Interpolate(progress)));
        }
    }

    public override void DefaultComplete()
    {
        foreach (var tile in tiles)
            Scale(tile, TargetScale);
    }

    static void Scale(TileBehavior tile, float scale)
    {
        // A tile that a link pulls away meanwhile belongs to its flight.
        if (!tile.IsSubmitted)
            tile.Node.LocalScale = new Vector3(scale);
    }
}

/// <summary>Grows each tile after a random delay.</summary>
public sealed class OptimisedTilesScaleTweenCase(
    IReadOnlyList<TileBehavior> tiles, float scaleDuration, float minDelay, float maxDelay)
    : TileGrowthTweenCase(tiles, [.. tiles.Select(_ => Rng.Range(minDelay, maxDelay))], scaleDuration);

/// <summary>Grows a board from its bottom layer up, and lights a layer's free tiles once all of it is under way.</summary>
public sealed class OptimisedTilesSimpleScaleTweenCase : TileGrowthTweenCase
{
    readonly LevelRepresentation levelRepresentation;
    readonly float[] layerTime;
    int currentLayer;

    public OptimisedTilesSimpleScaleTweenCase(
        LevelRepresentation board, float scaleDuration, float elementDelay, float layerDelay)
        : base(board.GetSortedTiles(), Schedule(board.Layers, elementDelay, layerDelay, out var layerTime), scaleDuration)
    {
        levelRepresentation = board;
        this.layerTime = layerTime;
        currentLayer = layerTime.Length - 1;
        foreach (var tile in board.Tiles)
            tile.SetState(false, withAnimation: false);
    }

    public override void Invoke(float deltaTime)
    {
        base.Invoke(deltaTime);
        if (currentLayer < 0 || Elapsed < layerTime[currentLayer])
            return;

        foreach (var tile in levelRepresentation.Layers[currentLayer--].GetTiles())
            levelRepresentation.UpdateState(tile);
    }

    /// <summary>Each column of a layer is a beat on which as many tiles start as it holds.</summary>
    static float[] Schedule(LayersMatrix layers, float elementDelay, float layerDelay, out float[] layerTime)
    {
        List<float> startTime = [];
        layerTime = new float[layers.Count];
        var time = 0f;
        for (var layerId = layers.Count - 1; layerId >= 0; layerId--)
        {
            foreach (var (_, count) in layers[layerId].GetTiles().CountBy(tile => tile.ElementPosition.X))
            {
                startTime.AddRange(Enumerable.Repeat(time, count));
                time += elementDelay;
            }

            layerTime[layerId] = time;
            time += layerDelay;
        }

        return [.. startTime];
    }
}
