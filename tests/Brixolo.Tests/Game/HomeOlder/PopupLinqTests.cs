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

        Assert.All(orders, order => Assert.Equal(items, order.Order()));
        Assert.Contains(orders, order => !order.SequenceEqual(items));
        Assert.Contains(orders, order => order[^1] != 6);
    }
}
