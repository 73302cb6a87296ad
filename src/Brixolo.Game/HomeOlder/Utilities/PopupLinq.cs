namespace Brixolo.Game.HomeOlder;

/// <summary>Small helpers over sequences that the popups use. Random picks come from the game's seeded source.</summary>
public static class PopupLinq
{
    /// <summary>Any element with the same chance; the default of the type for an empty source.</summary>
    public static T? NextRandom<T>(IEnumerable<T> source)
    {
        var items = source as IReadOnlyList<T> ?? [.. source];
        return items.Count == 0 ? default : Rng.Pick(items);
    }

    /// <summary>Every element once, in a random order.</summary>
    public static IEnumerable<T> SelectRandom<T>(IEnumerable<T> source)
    {
        List<T> left = [.. source];
        while (left.Count > 0)
        {
            var index = Rng.Range(0, left.Count);
            var picked = left[index];
            left.RemoveAt(index);
            yield return picked;
        }
    }
}
