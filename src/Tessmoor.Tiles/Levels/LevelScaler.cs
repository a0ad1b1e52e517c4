namespace Tessmoor;

/// <summary>The geometry of the board: it fits a level's cells into a field of the view.</summary>
[StaticUnload]
public sealed class LevelScaler : Component
{
    /// <summary>The field is as wide as the dock with its extra slot.</summary>
    const int SlotsAcross = DockBehavior.SlotCount + 1;

    static readonly Vector2 smallestSlot = new(0.4f);
    static readonly Vector2 largestSlot = new(1.8f);

    public static Vector2 TileSize { get; private set; }
    public static Vector2 OddLevelSize { get; private set; }
    public static Vector2 EvenLevelSize { get; private set; }
    public static Vector2 SlotSize { get; private set; }

    public required Offset LevelFieldOffset { get; init; }
    public Vector2 LevelFieldCenter { get; private set; }
    public Vector2 LevelFieldSize { get; private set; }

    /// <summary>The middle of a cell, measured from the middle of the field. Deeper layers lie further from the viewer.</summary>
    public static Vector3 GetPosition(ElementPosition position)
    {
        var layerSize = LevelController.Level!.IsEvenLayer(position.LayerId) ? EvenLevelSize : OddLevelSize;
        return (TileSize * new Vector2(position.X + 0.5f, position.Y + 0.5f) - layerSize / 2).AtDepth(position.LayerId);
    }

    public void Init()
    {
        var view = new Vector2(Camera.Main.Aspect, 1) * 2 * Camera.Main.Size;
        var bottomLeft = view * new Vector2(LevelFieldOffset.Left - 0.5f, LevelFieldOffset.Bottom - 0.5f);
        var topRight = view * new Vector2(0.5f - LevelFieldOffset.Right, 0.5f - LevelFieldOffset.Top);
        LevelFieldSize = topRight - bottomLeft;
        LevelFieldCenter = (topRight + bottomLeft) / 2;
        SlotSize = Vector2.Clamp(InProportion(LevelFieldSize.X / SlotsAcross), smallestSlot, largestSlot);
    }

    /// <summary>Sizes the tiles for the level that is being loaded.</summary>
    public void Recalculate()
    {
        var (even, odd) = (Cells(LevelController.EvenLayerSize), Cells(LevelController.OddLayerSize));
        var room = LevelFieldSize / (LevelController.IsEvenLayerBigger ? even : odd);
        TileSize = InProportion(Math.Clamp(MathF.Min(room.X, room.Y), 0, GameController.Data.MaxTileSize));
        (EvenLevelSize, OddLevelSize) = (TileSize * even, TileSize * odd);
    }

    static Vector2 Cells(GridSize size) => new(size.X, size.Y);

    static Vector2 InProportion(float longerSide)
    {
        var proportions = GameController.Data.TileSize;
        return proportions * longerSide / MathF.Max(proportions.X, proportions.Y);
    }

    static void UnloadStatic() => TileSize = OddLevelSize = EvenLevelSize = SlotSize = default;

    /// <summary>The margins of the field, as fractions of the view.</summary>
    public readonly record struct Offset(float Left, float Right, float Top, float Bottom);
}
