/*
 * Checks Covering.IsTileUnconcealed against plain geometry: one test compares the two for each
 * pair of cells in a level of alternating layer sizes, the other measures that a call allocates
 * nothing. Both hand it a LoneTile, a board on which just one cell is occupied.
 */
namespace Tessmoor.Tiles.Tests;

public sealed class CoveringTests
{
    [Theory]
    [InlineData(3, 4)]
    [InlineData(4, 3)]
    public void ATileIsCoveredByExactlyTheUpperTilesThatOverlapIt(int topSide, int otherSide)
    {
        var level = new LevelData(Square(topSide), Square(otherSide), Square(topSide), Square(otherSide));
        var cells = level.GetFilledCells().Select(filled => filled.Position).ToList();

        foreach (var (tile, other) in cells.SelectMany(tile => cells.Select(other => (tile, other))))
        {
            // Lower layer numbers lie on top, and layers share a centre. With sides 3 and 4, cell
            // 0 of the smaller layer is at -1.5; cells 0 and 1 of the larger, at -2 and -1, are
            // 0.5 away and overlap it, while cell 2 is 1.5 away and does not.
            var apart = Vector2.Abs(Centre(level, tile) - Centre(level, other));
            var isCovered = other.LayerId < tile.LayerId && apart is { X: < 1, Y: < 1 };

            Assert.True(isCovered != Covering.IsTileUnconcealed(level, new LoneTile(level, other), tile), $"{other} on {tile}");
        }
    }

    [Fact]
    public void TheTestAllocatesNothing()
    {
        var level = new LevelData(Square(3), Square(4), Square(3));
        var board = new LoneTile(level, new ElementPosition(0, 0, 0));
        var tile = new ElementPosition(2, 2, 2);
        // A first call keeps one-time costs, such as static set-up, out of the measurement.
        Covering.IsTileUnconcealed(level, board, tile);

        var before = GC.GetAllocatedBytesForCurrentThread();
        Covering.IsTileUnconcealed(level, board, tile);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    static Layer Square(int side) => Layer.FromPicture([.. Enumerable.Repeat(new string('#', side), side)]);

    /// <summary>
    /// Half of X serves for both axes, which holds only while the layers are square.
    /// </summary>
    static Vector2 Centre(LevelData level, ElementPosition cell) =>
        new Vector2(cell.X, cell.Y) - new Vector2(level.GetLayerSize(cell.LayerId).X / 2f);

    /// <summary>Reads the level as a grid would be read, so that a cell outside its layer throws.</summary>
    sealed class LoneTile(LevelData level, ElementPosition tile) : IOccupiedCells
    {
        public bool IsTileExists(ElementPosition cell) =>
            level.GetLayer(cell.LayerId)![cell.Y][cell.X] && cell == tile && cell.LayerId == tile.LayerId;
    }
}
