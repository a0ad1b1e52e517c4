/*
 * Numbers the filled cells from 0 in the order the level lists them, so that other code can use
 * plain arrays indexed by cell. The numbers must exist before the two tables are built, because
 * both look cells up through them.
 */
namespace Tessmoor.Bench.Levels;

/// <summary>A level's cells by number, with what each one covers and touches, worked out once by the game's own rule.</summary>
sealed class Stacking
{
    readonly Dictionary<(int X, int Y, int LayerId), int> numbers;

    public Stacking(LevelData level)
    {
        var cells = level.GetFilledCells().Select(filled => filled.Position).ToList();
        numbers = cells.Index().ToDictionary(cell => Key(cell.Item), cell => cell.Index);

        // Puts each cell alone on a board and collects the cells it then conceals.
        Beneath = [.. cells.Select(upper => new LoneTile(upper)).Select(board =>
            cells.Where(cell => !Covering.IsTileUnconcealed(level, board, cell)).Select(NumberOf).ToArray())];
        // Sides without a filled cell drop out, so a lone cell gets an empty array.
        Neighbours = [.. cells.Select(cell => Enum.GetValues<Direction>().Select(cell.Neighbour)
            .Where(side => numbers.ContainsKey(Key(side))).Select(NumberOf).ToArray())];
    }

    public int[][] Beneath { get; }

    public int[][] Neighbours { get; }

    public int NumberOf(ElementPosition cell) => numbers[Key(cell)];

    static (int, int, int) Key(ElementPosition cell) => (cell.X, cell.Y, cell.LayerId);

    sealed class LoneTile(ElementPosition tile) : IOccupiedCells
    {
        public bool IsTileExists(ElementPosition position) => Key(position) == Key(tile);
    }
}
