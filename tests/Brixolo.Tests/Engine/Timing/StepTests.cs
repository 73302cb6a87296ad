namespace Brixolo.Tests;

public class StepTests
{
    [Fact]
    public void StepsOfOneMethodRunTheirOwnCountsSideBySideAndOneBegunAfterAnotherEndedStartsAfresh()
    {
        using var game = Start.With(() => new Node());
        var node = Stage.Current.Scene.Attach(new Node());
        var seen = new List<int>();

        _ = Count(node, 10, 2, seen);
        _ = Count(node, 20, 3, seen);
        Assert.Equal([10, 20], seen);
        game.Wait(1);
        Assert.Equal([10, 20, 11, 21], seen);
        game.Wait(1);
        Assert.Equal([10, 20, 11, 21, 19, 22], seen);

        // The first step's frame is taken again, and holds nothing of it.
        _ = Count(node, 30, 1, seen);
        game.Wait(1);
        Assert.Equal([10, 20, 11, 21, 19, 22, 30, 29, 39], seen);
        game.Wait(2);
        Assert.Equal(9, seen.Count);
        Assert.Empty(game.Errors);
    }

    // A debug build makes each async method's state an object of its own, so only an optimised one can show this.
#if DEBUG
    [Fact(Skip = "The state of an async method is an object of its own in a debug build.")]
#else
    [Fact]
#endif
    public void AStepBegunAgainOnceTheLastHasEndedAllocatesNothing()
    {
        using var game = Start.With(() => new Node());
        var node = Stage.Current.Scene.Attach(new Node());
        var seen = new List<int>(capacity: 16);
        _ = Count(node, 10, 2, seen);
        game.Wait(3);

        var before = GC.GetAllocatedBytesForCurrentThread();
        _ = Count(node, 20, 2, seen);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        game.Wait(3);
        Assert.Equal([10, 11, 19, 20, 21, 29], seen);
    }

    [Fact]
    public void AnExceptionEndsOnlyItsOwnStepAndIsLoggedBeforeOrAfterAWait()
    {
        using var game = Start.With(() => new Node());
        var node = Stage.Current.Scene.Attach(new Node());
        var seen = new List<int>();

        _ = Throw(node, "at once", waits: false);
        _ = Count(node, 10, 1, seen);
        _ = Throw(node, "after a wait", waits: true);
        Assert.Single(game.Errors, error => error.Contains("at once"));
        game.Wait(2);

        Assert.Equal([10, 19], seen);
        Assert.Equal(2, game.Errors.Count);
        Assert.Single(game.Errors, error => error.Contains("after a wait"));
    }

    [Fact]
    public void AStepWhoseNodeIsGoneIsNotResumed()
    {
        using var game = Start.With(() => new Node());
        var node = Stage.Current.Scene.Attach(new Node());
        var seen = new List<int>();
        _ = Count(node, 10, 2, seen);
        node.Destroy();
        game.Wait(3);
        Assert.Equal([10], seen);
    }

    /// <summary>Notes each of its counts a second apart, and its last with a 9.</summary>
    static async Step Count(Node node, int first, int counts, List<int> seen)
    {
        for (var i = 0; i < counts; i++)
        {
            seen.Add(first + i);
            await node.Delay(1);
        }
        seen.Add(first + 9);
    }

    static async Step Throw(Node node, string message, bool waits)
    {
        if (waits)
            await node.Delay(1);
        throw new InvalidOperationException(message);
    }
}
