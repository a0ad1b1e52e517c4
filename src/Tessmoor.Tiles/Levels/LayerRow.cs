namespace Tessmoor;

/// <summary>The cells of one row of a layer, from left to right.</summary>
public sealed class LayerRow(CellData[] cells)
{
    public int AmountOfCells => cells.Length;

    /// <summary>Whether a tile stands on the cell.</summary>
    public bool this[int i] => cells[i].IsFilled;

    public CellData? GetCell(int i) => cells.ElementAtOrDefault(i);

    public int GetAmountOfFilledCells() => cells.Count(cell => cell.IsFilled);
}
