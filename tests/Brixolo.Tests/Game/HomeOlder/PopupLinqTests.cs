/*
 * Checks the collection helpers behind the popups: random picks and orders by repeated sampling
 * with wide margins, the others by exact results at their edges, such as empty input and indexes
 * out of range.
 */
using Brixolo.Game.HomeOlder;

namespace Brixolo.Tests;

public class PopupLinqTests
{
    [Fact]
    public void ARandomPickReachesEveryElementAlike()
    {
        using var game = Start.In(Data.scene_home);
        int[] items = [0, 1, 2, 3, 4];
        var counts = new int[items.Length];

        // Each of the five elements is expected 1000 times; a margin of 150 is over five standard
        // deviations, so an even pick practically stays inside it.
        for (var i = 0; i < 5000; i++)
            counts[PopupLinq.NextRandom(items)]++;

        Assert.All(counts, count => Assert.InRange(count, 850, 1150));
        Assert.Equal(0, PopupLinq.NextRandom(Array.Empty<int>()));
    }

    [Fact]
    public void ARandomOrderHoldsEveryElementOnceAndNotAlwaysTheSourceOrder()
    {
        using var game = Start.In(Data.scene_home);
        int[] items = [1, 2, 3, 4, 5, 6];

        var orders = Enumerable.Range(0, 20).Select(_ => PopupLinq.SelectRandom(items).ToArray()).ToList();

        // Sorting each order back to the source proves that nothing is lost or repeated.
        Assert.All(orders, order => Assert.Equal(items, order.Order()));
        Assert.Contains(orders, order => !order.SequenceEqual(items));
        Assert.Contains(orders, order => order[^1] != 6);
    }

    [Fact]
    public void TheSmallHelpersKeepToTheirBoundsAndTheSourceOrder()
    {
        int[] items = [4, 5, 6];
        Assert.Equal(
            (6, -1, -1),
            (
                PopupLinq.TryGetElement(items, 2, -1),
                PopupLinq.TryGetElement(items, 3, -1),
                PopupLinq.TryGetElement(items, -1, -1)
            )
        );
        Assert.True(PopupLinq.AllNull(Array.Empty<string>()));
        Assert.Equal(["a", "b"], PopupLinq.WhereNotNull(["a", null, "b"]));
        // The first word for each key wins: "ape" is dropped because "ant" already took the letter
        // a.
        Assert.Equal(
            ["ant", "bee", "cat"],
            PopupLinq.DistinctBy(["ant", "bee", "ape", "cat"], word => word[0])
        );

        List<int> list = [1, 2];
        // The action adds to the list being walked, which a plain foreach over a List would answer
        // with an exception. Only the two starting items are visited, so 10 and 20 are not
        // multiplied again.
        PopupLinq.ForEachY(list, item => list.Add(item * 10));
        Assert.Equal([1, 2, 10, 20], list);
    }
}
