namespace Tessmoor;

/// <summary>A board, as far as the covering test needs to know it.</summary>
public interface IOccupiedCells
{
    /// <summary>Whether a tile stands on the cell. The covering test asks only about cells inside their layer.</summary>
    bool IsTileExists(ElementPosition position);
}

/// <summary>The rule that tells a free tile from a covered one.</summary>
public static class Covering
{
    /// <summary>Whether no tile of any upper layer overlaps the cell. Allocates nothing.</summary>
    public static bool IsTileUnconcealed(LevelData level, IOccupiedCells board, ElementPosition position)
    {
        for (var layerId = position.LayerId - 1; layerId >= 0; layerId--)
        {
            if (IsCoveredFrom(layerId, level, board, position))
                return false;
        }

        return true;
    }

    static bool IsCoveredFrom(int layerId, LevelData level, IOccupiedCells board, ElementPosition position)
    {
        var isEven = level.IsEvenLayer(layerId);
        if (isEven == level.IsEvenLayer(position.LayerId))
            return board.IsTileExists(new ElementPosition(position, layerId));

        // Layers share their centre, so a layer of the other size lies half a cell off and overlaps with four cells.
        var shift = isEven == level.IsEvenLayerBigger ? 0 : -1;
        var (left, bottom) = (position.X + shift, position.Y + shift);
        var size = level.GetLayerSize(layerId);

        for (var y = Math.Max(bottom, 0); y <= bottom + 1 && y < size.Y; y++)
        {
            for (var x = Math.Max(left, 0); x <= left + 1 && x < size.X; x++)
            {
                if (board.IsTileExists(new ElementPosition(x, y, layerId)))
                    return true;
            }
        }

        return false;
    }
}
