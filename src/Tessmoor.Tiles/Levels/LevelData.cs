namespace Tessmoor;

/// <summary>Where a level's tiles stand and which effects they carry. Their kinds are dealt when it is loaded.</summary>
/// <param name="layers">At least two, the top one first. Two sizes alternate down the stack.</param>
public sealed class LevelData(params Layer[] layers)
{
    public int AmountOfLayers => layers.Length;

    public int BottomLayerWidth { get; init; } = 10;

    public int BottomLayerHeight { get; init; } = 10;

    /// <summary>The level may be drawn for a player who has passed the last one.</summary>
    public bool UseInRandomizer { get; init; }

    /// <summary>How many kinds of tile the level uses at most.</summary>
    public int ElementsPerLevel { get; set; } = 8;

    public int CoinsReward { get; init; } = 20;

    public string? EditorNote { get; init; }

    /// <summary>The countdown, in seconds.</summary>
    public IntToggle Timer { get; init; } = new(false, 60);

    public int SetsAmount => GetAmountOfFilledCells() / 3;

    /// <summary>Triples for each kind, to one decimal place and at least 1.</summary>
    public float Difficulty => MathF.Round(MathF.Max(1, (float)SetsAmount / ElementsPerLevel) * 10) / 10;

    /// <summary>The size of the bottom layer and of every second one above it.</summary>
    public GridSize EvenLayerSize => layers[^1].Size;

    public GridSize OddLayerSize => layers[^2].Size;

    public bool IsEvenLayerBigger => EvenLayerSize.X > OddLayerSize.X;

    /// <summary>Parity is counted from the bottom layer, although ids run from the top.</summary>
    public bool IsEvenLayer(int layerId) => (layers.Length - 1 - layerId) % 2 == 0;

    public GridSize GetLayerSize(int layerId) => IsEvenLayer(layerId) ? EvenLayerSize : OddLayerSize;

    public Layer? GetLayer(int i) => layers.ElementAtOrDefault(i);

    public int GetAmountOfFilledCells() => layers.Sum(layer => layer.GetAmountOfFilledCells());

    /// <summary>The cells that hold a tile: layers from the top, and each one as it is read on the screen.</summary>
    public IEnumerable<(ElementPosition Position, CellData Cell)> GetFilledCells()
    {
        for (var layerId = 0; layerId < layers.Length; layerId++)
        {
            var size = GetLayerSize(layerId);
            for (var y = size.Y - 1; y >= 0; y--)
            {
                for (var x = 0; x < size.X; x++)
                {
                    if (layers[layerId][y].GetCell(x) is { IsFilled: true } cell)
                        yield return (new ElementPosition(x, y, layerId), cell);
                }
            }
        }
    }
}
