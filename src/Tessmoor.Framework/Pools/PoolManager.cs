namespace Tessmoor;

/// <summary>The registry of the pools, by name. It outlives scenes, so an owner destroys its pools when it goes.</summary>
[StaticUnload]
public static class PoolManager
{
    const string OBJECT_FORMAT = "{0} e{1}";

    static readonly List<IPool> poolsList = [];
    static readonly Dictionary<int, IPool> poolsDictionary = [];

    /// <summary>Where the copies of a pool without a container are returned to; null is the root of the scene.</summary>
    public static Node? DefaultContainer { get => field.Exists() ? field : null; set; }

    public static void AddPool(IPool? pool)
    {
        if (pool is null)
            Log.Error(PoolErrors.AddedNull);
        else if (poolsDictionary.TryAdd(StringHash.Of(pool.Name), pool))
            poolsList.Add(pool);
        else
            Log.Error(PoolErrors.AddedTwice(pool.Name));
    }

    /// <summary>Destroys the pool's copies and frees its name.</summary>
    public static void DestroyPool(IPool? pool)
    {
        if (pool is null)
        {
            Log.Error(PoolErrors.DestroyedNull);
            return;
        }

        pool.Clear();

        // A pool that was refused, or is already destroyed, must not free a name that another one holds.
        if (poolsList.Remove(pool))
            poolsDictionary.Remove(StringHash.Of(pool.Name));
    }

    public static bool HasPool(string name) => poolsDictionary.ContainsKey(StringHash.Of(name));

    public static bool PoolExists(string name) => HasPool(name);

    public static IPool? GetPoolByName(string poolName)
    {
        if (!poolsDictionary.TryGetValue(StringHash.Of(poolName), out var pool))
            Log.Error(PoolErrors.NotFound(poolName));
        return pool;
    }

    /// <summary>Takes back every copy of every pool.</summary>
    public static void ReturnToPool() => poolsList.MakeCopy().ForEach(pool => pool.ReturnToPoolEverything(resetParent: true));

    public static string FormatName(string name, int elementIndex) => string.Format(OBJECT_FORMAT, name, elementIndex);

    public static Node? GetContainer(Node? poolContainer) => poolContainer;

    public static void UnloadStatic()
    {
        poolsList.Clear();
        poolsDictionary.Clear();
        DefaultContainer = null;
    }
}
