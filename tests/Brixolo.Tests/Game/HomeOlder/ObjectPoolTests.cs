/*
 * Checks two ways of reusing nodes: ObjectPool, which makes copies with a factory under a holder,
 * and GameObjectPooler, which keeps named items ready. Copies are taken, returned and destroyed
 * while a small game runs, so that sight and presses are real.
 */
using Brixolo.Game.HomeOlder;

namespace Brixolo.Tests;

public class ObjectPoolTests
{
    [Theory]
    [InlineData(PoolBehaviour.Active)]
    [InlineData(PoolBehaviour.Faded)]
    public void AReturnedCopyIsHandedOutAgainAndAnIdleOneTakesNoPress(PoolBehaviour behaviour)
    {
        var holder = new Node().Stretched();
        using var game = Start.With(() => holder);
        // The pool starts with 0 copies, so the first request has to make one and report it
        // through the out flag. The second request finds the returned copy and reports false.
        var pool = new ObjectPool(() => Buttons.Primary("Pooled", () => { }), 0, holder, behaviour);

        var first = pool.GetObject(out var made);
        // The pool takes back its own entry for the copy, not the node that GetObject returned.
        pool.ReturnObjectToPool(pool.Objects[0]);
        game.Step();

        Assert.False(game.Sight.Sees("Pooled"));
        Assert.Same(first, pool.GetObject(out var madeAgain));
        Assert.Equal((true, false), (made, madeAgain));
        Assert.True(game.Step().Sight.Sees("Pooled"));
    }

    [Fact]
    public void DestroyingAllTakesTheCopiesThemselves()
    {
        var holder = new Node();
        using var game = Start.With(() => holder);
        var pool = new ObjectPool(() => new Node("Pooled"), 3, holder, PoolBehaviour.Active);
        var handedOut = pool.GetObject();

        pool.DestroyAllObjects();

        // A copy still in use is destroyed with the idle ones, so callers must not keep it past
        // this call.
        Assert.True(handedOut.IsDestroyed);
        Assert.Empty(pool.Objects);
        Assert.DoesNotContain(holder.Children, child => child.Name == "Pooled" && !child.IsDestroyed);
    }

    [Fact]
    public void ThePoolerKeepsItsNumberReadyAndMakesMoreOnlyWhereItMayExpand()
    {
        var pooler = new GameObjectPooler();
        using var game = Start.With(() => pooler);
        Assert.Equal(8, pooler.pooledObjects.Count(each => each.itemName == "Coin"));

        pooler.CreateObject(new("Coin", "Coins", amountToPool: 3));
        var gems = new[] { pooler.GetPooledObject("Gem"), pooler.GetPooledObject("Gem") };
        var coins = Enumerable.Range(0, 9).Select(_ => pooler.GetPooledObject("Coin")).ToList();

        Assert.Equal(9, coins.Distinct().Count());
        // Both gems are out and this item may not expand, so the answer is null. Only canBeActive
        // lets a copy already in use be handed out again, beginning with the first.
        Assert.Null(pooler.GetPooledObject("Gem"));
        Assert.Same(gems[0], pooler.GetPooledObject("Gem", canBeActive: true));
        pooler.DestroyObjects("Coin");
        Assert.All(coins, coin => Assert.True(coin!.IsDestroyed));
    }
}
