namespace Tessmoor;

/// <summary>One kind of tile. Two tiles match when they have the same one.</summary>
public sealed class TileData(Template template, int availableFromLevel = 0, int collectionID = 0)
{
    int index;

    public Template Template => template;

    /// <summary>The index of the first level in which the kind may appear.</summary>
    public int AvailableFromLevel => availableFromLevel;

    public int CollectionID => collectionID;

    public Pool? Pool { get; private set; }

    /// <param name="index">The kind's place in the database.</param>
    public void Init(int index)
    {
        this.index = index;
        Pool = new Pool(template, $"Tile_{template.Name}_{index}");
    }

    public void Unload()
    {
        Pool.Destroy();
        Pool = null;
    }

    /// <summary>Takes a tile of this kind from the pool.</summary>
    public TileBehavior Spawn(ElementPosition position, Vector2 size)
    {
        var tile = Pool?.GetPooledComponent<TileBehavior>()
            ?? throw new InvalidOperationException($"'{template.Name}' has no pool.");
        tile.Init(this, position);
        tile.SetScale(size);
        return tile;
    }

    /// <summary>The kind's identity value, by which the dock groups its tiles.</summary>
    public override int GetHashCode() => index * collectionID + index;
}
