namespace Brixolo.Tests;

public class DestroyChildrenTests
{
    readonly List<string> heard = [];

    [Fact]
    public void EachChildThereAtTheStartEndsOnceInOrderWhateverTheOthersEndsDo()
    {
        using var game = Start.With(() => new Node());
        var parent = Stage.Current.Scene.Attach(new Node("parent"));
        Node first = new Ender("a", heard),
            middle = new Ender("b", heard) { new Ender("b1", heard), new Ender("b2", heard) },
            last = new Ender("c", heard),
            added = new Ender("d", heard);
        parent.Add([first, middle, last]);
        // The first child's end takes the last away and brings another in, which stays.
        first.Destroyed += () =>
        {
            last.Destroy();
            parent.Add(added);
        };

        parent.DestroyChildren();

        Assert.Equal("a.gone c.gone b1.gone b2.gone b.gone", string.Join(' ', heard));
        Assert.Equal([added], parent.Children);
    }

    // A debug build allocates where an optimised one does not, so only an optimised one can show this.
#if DEBUG
    [Fact(Skip = "A debug build allocates where an optimised one does not.")]
#else
    [Fact]
#endif
    public void ABrickLikeFamilyDestroyedOnceAnotherHasBeenAllocatesNothing()
    {
        using var game = Start.With(() => new Node());
        static Node Family() =>
            Stage.Current.Scene.Attach(
                new Node
                {
                    new Node { new Node(), new Node() },
                    new Node(),
                    new Node(),
                }
            );
        Family().Destroy();
        var family = Family();
        game.Step();

        var before = GC.GetAllocatedBytesForCurrentThread();
        family.Destroy();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Null(family.Parent);
    }

    sealed class Ender(string name, List<string> heard) : Node(name)
    {
        protected override void OnDestroy() => heard.Add(Name + ".gone");
    }
}
