namespace Tessmoor;

/// <summary>The content of one cell: a tile, or nothing.</summary>
public struct LevelElement(TileBehavior? tile)
{
    public TileBehavior? Tile { get; private set; } = tile;

    /// <summary>A tile is present, and has not been destroyed.</summary>
    public readonly bool State => Tile.Exists();

    public static implicit operator LevelElement(TileBehavior? tile) => new(tile);

    public static implicit operator TileBehavior?(LevelElement element) => element.Tile;

    public void LinkTile(TileBehavior? tile) => Tile = tile;
}

/// <summary>The cells of one layer, and the node under which its tiles hang.</summary>
public sealed class LayerGrid(Node layerObject, int width, int height)
{
    readonly LevelElement[,] grid = new LevelElement[width, height];

    public int Width => width;
    public int Height => height;
    public Node LayerObject => layerObject;

    public LevelElement this[int x, int y] => grid[x, y];

    public LevelElement this[ElementPosition position]
    {
        get => grid[position.X, position.Y];
        set => grid[position.X, position.Y] = value;
    }

    public bool Contains(ElementPosition position) => (uint)position.X < width && (uint)position.Y < height;

    /// <summary>The layer's tiles, column by column from the left, each column from the bottom.</summary>
    public IEnumerable<TileBehavior> GetTiles() => grid.Cast<LevelElement>().Where(cell => cell.State).Select(cell => cell.Tile!);

    public void EmptyCells() => Array.Clear(grid);

    public void Clear() => layerObject.Destroy();
}

/// <summary>The grids of all layers, the top one first.</summary>
public sealed class LayersMatrix
{
    readonly List<LayerGrid> layers = [];

    public LayersMatrix(LevelData level, Node layersParent)
    {
        for (var layerId = 0; layerId < level.AmountOfLayers; layerId++)
        {
            var size = level.GetLayerSize(layerId);
            layers.Add(new LayerGrid(layersParent.AddChild($"Layer {layerId:00}"), size.X, size.Y));
        }
    }

    public int Count => layers.Count;
    public IReadOnlyList<LayerGrid> Layers => layers;

    public LayerGrid this[int layerId] => layers[layerId];

    public LevelElement this[ElementPosition position]
    {
        get => layers[position.LayerId][position];
        set => layers[position.LayerId][position] = value;
    }

    public void Clear() => layers.ForEach(layer => layer.Clear());
}
