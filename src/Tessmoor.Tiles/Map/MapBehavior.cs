namespace Tessmoor.Map;

/// <summary>
/// The level map behind the main page: an endless stack of chunks, of which only those in view exist.
/// This file holds the chunks; <c>MapBehavior.Scrolling.cs</c> holds what moves them.
/// </summary>
[StaticUnload]
public sealed partial class MapBehavior : Component
{
    internal const float NarrowAspect = 9 / 16f;

    /// <summary>A chunk lives until it is this far out of view, so that a trembling finger does not rebuild it.</summary>
    const float KeepMargin = 0.05f;

    const float DestroyInterval = 0.5f;

    static MapBehavior? instance;

    readonly List<MapChunkBehavior> loadedChunks = [];

    public static int MaxLevelReached => MapLinker.MaxLevelReached;

    public required MapData Data { get; init; }

    /// <summary>In world units, like the height.</summary>
    public float MapVisibleRectWidth { get; private set; }

    public float MapVisibleRectHeight { get; private set; }

    /// <summary>The lowest first.</summary>
    public IReadOnlyList<MapChunkBehavior> LoadedChunks => loadedChunks;

    public MapChunkBehavior LowestLoadedChunk => loadedChunks[0];
    public MapChunkBehavior HighestLoadedChunk => loadedChunks[^1];

    /// <summary>Opens the map afresh on the highest level reached, whatever was shown or still being cleared away.</summary>
    public void Show()
    {
        Halt();
        while (loadedChunks.Count > 0)
            DestroyChunk(HighestLoadedChunk);
        Enabled = isShown = true;

        var chunkId = GetLastReachedChunkId(out var levelsUpToItsTop);
        var chunk = CreateChunk(chunkId, levelsUpToItsTop - Data.LevelsIn(chunkId));
        loadedChunks.Add(chunk);

        var offset = Data.CurrentLevelVerticalOffset - chunk.CurrentLevelPosition;
        ScrollMap(chunkId == 0 ? MathF.Min(offset, Data.FirstChunkMaxLevelVerticalOffset) : offset);

        // The end of the levels may lie on a chunk that only the first scroll has brought.
        ScrollMap(0);
        SpringBack();
    }

    /// <summary>Hides the map at once, and spreads the destruction of its chunks over the level's first seconds.</summary>
    public void Hide()
    {
        Halt();
        Enabled = isShown = false;
        loadedChunks.ForEach(static chunk => chunk.Node.SetActive(false));
        StartRoutine(DisableRoutine());
    }

    protected override void OnCreate()
    {
        instance = this;
        var aspect = Camera.Main.Aspect;
        MapVisibleRectHeight = 2 * Camera.Main.Size;
        MapVisibleRectWidth = MapVisibleRectHeight * (Data.AdjustForWideScreenes ? MathF.Min(aspect, NarrowAspect) : aspect);
        Enabled = false;
        UIController.PopupOpened += OnPopupStateChanged;
        UIController.PopupClosed += OnPopupStateChanged;
    }

    protected override void OnDestroy()
    {
        Halt();
        UIController.PopupOpened -= OnPopupStateChanged;
        UIController.PopupClosed -= OnPopupStateChanged;
        UnloadStatic();
    }

    void Halt()
    {
        StopRoutines();
        rubberCase.KillActive();
        isMouseDown = false;
    }

    IEnumerable<Wait> DisableRoutine()
    {
        while (loadedChunks.Count > 0)
        {
            yield return Wait.Seconds(DestroyInterval);
            DestroyChunk(HighestLoadedChunk);
        }
    }

    int GetLastReachedChunkId(out int levelsUpToItsTop)
    {
        var chunkId = 0;
        levelsUpToItsTop = Data.LevelsIn(chunkId);
        while (levelsUpToItsTop <= MapLinker.FocusedLevel)
            levelsUpToItsTop += Data.LevelsIn(++chunkId);
        return chunkId;
    }

    /// <summary>Stacks the chunks up from a position.</summary>
    void SetChunksPosition(float position)
    {
        foreach (var chunk in loadedChunks)
        {
            chunk.SetPosition(position);
            position = chunk.Top;
        }
    }

    /// <summary>Creates the chunks that have come into view, and destroys those that have left it.</summary>
    void CheckChunks()
    {
        CheckTopChunks();
        CheckBottomChunks();
    }

    void CheckTopChunks()
    {
        while (HighestLoadedChunk.Position > 1 + KeepMargin)
            DestroyChunk(HighestLoadedChunk);

        while (HighestLoadedChunk is { Top: <= 1 } below)
        {
            var chunk = CreateChunk(below.ChunkId + 1, below.StartLevelCount + below.LevelsCount);
            chunk.SetPosition(below.Top);
            loadedChunks.Add(chunk);
        }
    }

    void CheckBottomChunks()
    {
        while (LowestLoadedChunk.Top < -KeepMargin)
            DestroyChunk(LowestLoadedChunk);

        while (LowestLoadedChunk is { Position: > 0, ChunkId: > 0 } above)
        {
            var chunk = CreateChunk(above.ChunkId - 1, above.StartLevelCount - Data.LevelsIn(above.ChunkId - 1));
            chunk.SetPosition(above.Position - chunk.AdjustedHeight);
            loadedChunks.Insert(0, chunk);
        }
    }

    MapChunkBehavior CreateChunk(int chunkId, int startLevelCount)
    {
        var chunk = Data.TemplateOf(chunkId).Build(Node).Require<MapChunkBehavior>();
        chunk.Map = this;
        chunk.Init(chunkId, startLevelCount);
        return chunk;
    }

    void DestroyChunk(MapChunkBehavior chunk)
    {
        loadedChunks.Remove(chunk);
        chunk.Node.Destroy();
    }

    static void UnloadStatic() => instance = null;
}
