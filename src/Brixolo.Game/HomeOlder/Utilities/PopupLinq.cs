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

    public static bool AllNull<T>(IEnumerable<T?> source)
        where T : class => source.All(item => item is null);

    public static IEnumerable<T> WhereNotNull<T>(IEnumerable<T?> source)
        where T : class => source.OfType<T>();

    public static bool InsideBounds<T>(IEnumerable<T> source, int index) =>
        index >= 0 && index < source.Count();

    /// <summary>The element at the index, or the stand-in when there is none there.</summary>
    public static T TryGetElement<T>(IEnumerable<T> source, int index, T ifnull) =>
        InsideBounds(source, index) ? source.ElementAt(index) : ifnull;

    /// <summary>Runs the action on a copy, so that the action may change the source it walks.</summary>
    public static IEnumerable<T> ForEachY<T>(IEnumerable<T> source, Action<T> action)
    {
        foreach (var item in source.ToList())
            action(item);
        return source;
    }

    /// <summary>A random order by a random key for each element.</summary>
    public static IEnumerable<T> Randomize<T>(IEnumerable<T> source) =>
        source.OrderBy(_ => Rng.Range(0, int.MaxValue));

    public static T Addd<T>(List<T> list, T newItem)
    {
        list.Add(newItem);
        return newItem;
    }

    /// <summary>The first element of each key, in the source's order.</summary>
    public static IEnumerable<T> DistinctBy<T, TKey>(IEnumerable<T> source, Func<T, TKey> keySelector) =>
        Enumerable.DistinctBy(source, keySelector);
}
