namespace Tessmoor;

/// <summary>The width and height of a layer, in cells.</summary>
public readonly record struct GridSize(int X, int Y);

/// <summary>A full rectangle of cells. A row's index is its y, so row 0 is the lowest on the screen.</summary>
public sealed class Layer(LayerRow[] rows)
{
    public int AmountOfRows => rows.Length;

    public GridSize Size { get; } = new(rows.Length > 0 ? rows[0].AmountOfCells : 0, rows.Length);

    public LayerRow this[int i] => rows[i];

    /// <summary>
    /// Reads rows as they are seen on the screen, top row first:
    /// <c>.</c> empty, <c>#</c> tile, <c>?</c> unknown, <c>C</c> crate, <c>I</c> ice, <c>L</c> link.
    /// </summary>
    /// <exception cref="FormatException">There are no cells, the rows are ragged, or a sign is none of these.</exception>
    public static Layer FromPicture(params string[] picture)
    {
        if (picture.All(string.IsNullOrEmpty))
            throw new FormatException("A layer has no cells.");
        if (picture.Any(row => row?.Length != picture[0]?.Length))
            throw new FormatException($"The rows of a layer are ragged: {string.Join(" / ", picture)}");

        return new Layer([.. picture.Reverse().Select(row => new LayerRow([.. row.Select(ReadCell)]))]);
    }

    public LayerRow? GetRow(int i) => rows.ElementAtOrDefault(i);

    public int GetAmountOfFilledCells() => rows.Sum(row => row.GetAmountOfFilledCells());

    static CellData ReadCell(char sign) => sign switch
    {
        '.' => new CellData(false),
        '#' => new CellData(true),
        '?' => new CellData(true, TileEffectType.Unknown),
        'C' => new CellData(true, TileEffectType.Crate),
        'I' => new CellData(true, TileEffectType.Ice),
        'L' => new CellData(true, TileEffectType.Link),
        _ => throw new FormatException($"'{sign}' is not the sign of a cell."),
    };
}
