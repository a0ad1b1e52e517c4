namespace Tessmoor.Map;

/// <summary>A stretch of the map and its buttons. Positions run from 0 at the bottom of the view to 1 at its top.</summary>
public sealed class MapChunkBehavior : Component
{
    /// <summary>Its size is the chunk's.</summary>
    public required SpriteView Background { get; init; }

    /// <summary>What lies below the map; shown on the very first chunk only.</summary>
    public required Node Bottom { get; init; }

    /// <summary>From the bottom up.</summary>
    public required IReadOnlyList<MapLevelAbstractBehavior> Levels { get; init; }

    public MapBehavior Map { get; internal set; } = null!;
    public int ChunkId { get; private set; }

    /// <summary>The index of the chunk's first level.</summary>
    public int StartLevelCount { get; private set; }

    /// <summary>Where the chunk's bottom edge is.</summary>
    public float Position { get; private set; }

    /// <summary>How far the highest level reached is above the bottom edge; -1 when it is on another chunk.</summary>
    public float CurrentLevelPosition { get; private set; } = -1;

    /// <summary>The first button past the last level, when levels are not endless.</summary>
    public MapLevelAbstractBehavior? FirstDisabledLevel { get; private set; }

    public int LevelsCount => Levels.Count;

    /// <summary>In world units.</summary>
    public float Height => Background.Size.Y * Node.LocalScale.Y;

    public float AdjustedHeight => Height / Map.MapVisibleRectHeight;
    public float Top => Position + AdjustedHeight;
    public bool HasDisabledLevels => FirstDisabledLevel is not null;
    public float FirstDisabledLevelPostion => Position + FirstDisabledLevelLocalPostion;
    public float FirstDisabledLevelLocalPostion => AboveBottomEdge(FirstDisabledLevel!);

    public void Init(int chunkId, int startLevelCount)
    {
        (ChunkId, StartLevelCount, CurrentLevelPosition, FirstDisabledLevel) = (chunkId, startLevelCount, -1, null);
        Node.Scaled(Map.MapVisibleRectWidth / Background.Size.X);
        for (var i = 0; i < Levels.Count; i++)
            InitLevel(Levels[i], startLevelCount + i);
        Bottom.SetActive(startLevelCount == 0);
    }

    public void SetPosition(float y)
    {
        Position = y;
        var bottomEdge = Camera.Main.Node.Position.Y + Map.MapVisibleRectHeight * (y - 0.5f);
        Node.Position = Node.Position with { Y = bottomEdge + Height / 2 };
    }

    /// <summary>The scale at which the chunk is as wide as the screen.</summary>
    public float CalculateNarrowScreenScale() => Map.MapVisibleRectHeight * Camera.Main.Aspect / Background.Size.X;

    /// <summary>The scale at which the chunk is as wide as a 9:16 screen.</summary>
    public float CalculateWideScreenScale() => Map.MapVisibleRectHeight * MapBehavior.NarrowAspect / Background.Size.X;

    void InitLevel(MapLevelAbstractBehavior button, int level)
    {
        if (!MapLinker.HasLevel(level))
        {
            button.Node.SetActive(false);
            FirstDisabledLevel ??= button;
            return;
        }

        button.Init(level);
        if (level == MapLinker.FocusedLevel)
            CurrentLevelPosition = AboveBottomEdge(button);
    }

    float AboveBottomEdge(Component button) => (button.Node.Position.Y - Node.Position.Y + Height / 2) / Map.MapVisibleRectHeight;
}
