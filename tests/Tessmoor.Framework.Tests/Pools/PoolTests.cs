/*
 * Covers object pools: naming, reuse and caps, copies destroyed from outside, returning to a
 * parent, ownership of names, refused pools and weighted draws. A pool takes its template's name
 * unless it is given one, and PoolManager finds it by that name, so tests that share the coin
 * template also share the name "Coin". Each test works in the game scene started by the field and
 * ended by Dispose.
 */
namespace Tessmoor.Framework.Tests;

public sealed class PoolTests : IDisposable
{
    readonly TestGame game = TestGame.StartScene();
    readonly Template coin = new("Coin", root => root.Add(new BoxCollider()));

    public void Dispose() => game.Dispose();

    [Fact]
    public void CopiesAreNamedInOrderUsedAgainAndCapped()
    {
        var pool = new Pool(coin) { CapSize = true, MaxSize = 2 };
        pool.CreatePoolObjects(1);
        // One copy exists beforehand and the second is made on demand, which reaches the cap of 2,
        // so the next request gets null.
        var (first, second) = (pool.GetPooledObject()!, pool.GetPooledObject()!);
        Assert.Equal(("Coin e0", "Coin e1"), (first.Name, second.Name));
        Assert.Null(pool.GetPooledObject());

        // An inactive copy counts as free. Asking again hands out the same node and activates it.
        second.SetActive(false);
        Assert.Same(second, pool.GetPooledComponent<BoxCollider>()!.Node);
        Assert.True(second.IsActive);
    }

    [Fact]
    public void ACopyDestroyedFromOutsideIsReportedAndStillCounts()
    {
        var pool = new Pool(coin) { CapSize = true, MaxSize = 1 };
        pool.AddObjectToPool(false)!.Destroy();
        // The step lets the destruction take effect before the pool looks at its copies.
        game.Step();

        pool.ReturnToPoolEverything(resetParent: true);
        // The lost copy still fills the only place under the cap of 1, so no replacement is made.
        Assert.Null(pool.GetPooledObject());
        Assert.Contains("(Coin) was destroyed externally", Assert.Single(game.Logged(LogLevel.Error)));
    }

    [Fact]
    public void ReturningEverythingBringsCopiesHome()
    {
        var (container, elsewhere) = (new Node("Container"), new Node("Elsewhere"));
        // The first pool has a container to return to and the second has none, so its copy ends up
        // without a parent.
        Node[] copies = [new Pool(coin, container).GetPooledObject()!, new Pool(coin, "Loose").GetPooledObject()!];
        copies.ForEach(copy => copy.SetParent(elsewhere));

        PoolManager.ReturnToPool();

        Assert.Equal([(container, false), (null, false)], copies.Select(copy => (copy.Parent, copy.IsActive)));
    }

    [Fact]
    public void ANameBelongsToItsFirstPoolUntilThatOneIsDestroyed()
    {
        var holder = new Node("Holder").Add(new PoolSceneHolder { Pools = [new Pool { Template = coin }] });
        var copy = coin.GetPool().GetPooledObject();
        // The holder's pool already owns the name, so this one hands out nothing, and destroying
        // it must not unregister the owner.
        var refused = new Pool(coin);
        Assert.Null(refused.GetPooledObject());
        refused.Destroy();
        Assert.Same(holder.Pools[0], PoolManager.GetPoolByName("Coin"));

        holder.Node.Destroy();
        game.Step();

        // Destroying the holder takes its pool's copies with it and frees the name for a new pool.
        Assert.False(copy.Exists());
        Assert.NotNull(new Pool(coin).GetPooledObject());
        Assert.Equal(2, game.Logged(LogLevel.Error).Length);
    }

    [Fact]
    public void APoolThatCannotWorkSaysWhyAndHandsOutNothing()
    {
        (Func<IPool> Make, string Reason)[] cases =
        [
            (() => new Pool(coin, ""), "A unique name (ID) must be provided"),
            (() => new Pool(null, "Bare"), "no attached prefab at pool: Bare."),
            (() => new PoolGeneric<Camera>(coin), "no attached component (Camera) to prefab at pool: Coin."),
            (() => new PoolMultiple([new(coin, 1), new(null, 1)], "Mixed"), "no attached prefab at pool: Mixed."),
        ];

        foreach (var (make, reason) in cases)
        {
            // Clearing the log lets Assert.Single count the errors of this case alone.
            game.ClearLog();
            var pool = make();
            Assert.Contains(reason, Assert.Single(game.Logged(LogLevel.Error)));
            Assert.Null(pool.GetPooledObject());
            Assert.False(PoolManager.HasPool(pool.Name));
        }
    }

    [Fact]
    public void SeveralTemplatesAreDrawnByWeight()
    {
        var blank = new Template("Blank", _ => { });
        var pool = new PoolMultiple([new(coin, 0), new(blank, 3), new(coin, 1)], "Mixed");

        var coins = Enumerable.Range(0, 400).Count(_ => pool.GetPooledObject()!.Get<BoxCollider>() is not null);

        // The weights are 0, 3 and 1, so a quarter of 400 draws, about 100, should be coins. The
        // range is some three and a half standard deviations either way, which makes a chance
        // failure rare.
        Assert.InRange(coins, 70, 130);
        // Asking by index reaches the entry with weight 0. Its copy is number 0, since the
        // weighted draws took none from it.
        Assert.Equal("Mixed e0", pool.GetPooledObject(0)!.Name);
    }
}
