/*
 * Tests the node pool against a running game, with Spawn asking for copies of one shared template.
 */
namespace Brixolo.Tests;

public class PoolTests
{
    static readonly Template Spark = new("Spark", () => new Node());

    [Fact]
    public void ACappedPoolHandsOutTheCopyThatHasWaitedLongest()
    {
        using var game = Start.With(() => new Node());
        PoolManager.CreatePool(Spark, preLoad: 1, limit: true, maxCount: 2);
        var (first, second) = (Spawn()!, Spawn()!);
        Assert.Equal(("Spark001", "Spark002"), (first.Name, second.Name));
        // The pool is capped at two and both copies are out, so a third request gets null.
        Assert.Null(Spawn());

        // The first copy is returned after half a second and the second at once. The second has
        // therefore waited longer and is handed out first, although it was made later.
        PoolManager.Despawn(first, 0.5f);
        PoolManager.Despawn(second);
        Assert.True(first.IsShown);
        game.Wait(0.5f);

        Assert.False(first.IsShown);
        Assert.Equal([second, first], new[] { Spawn(), Spawn() }.AsEnumerable());
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void APoolGoesWithItsSceneAndTheNextSceneGetsANewOne()
    {
        using var game = Start.With(() => new Node());
        var old = Spawn()!;

        game.Skip("Test");

        Assert.True(old.IsDestroyed);
        Assert.True(Spawn()!.IsShown);
        Assert.Empty(game.Errors);
    }

    static Node? Spawn() => PoolManager.Spawn(Spark, Vector2.Zero);
}
