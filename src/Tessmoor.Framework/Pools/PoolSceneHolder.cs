namespace Tessmoor;

/// <summary>Pools that live as long as a node does.</summary>
public sealed class PoolSceneHolder : Component
{
    public required IReadOnlyList<Pool> Pools { get; init; }

    protected override void OnCreate() => Pools.ForEach(pool => pool.Init());

    protected override void OnDestroy() => Pools.ForEach(PoolManager.DestroyPool);
}
