using System.Collections.Concurrent;

namespace Brixolo.Drive;

/// <summary>Counts what a round reached, since a round that gets nowhere also finds nothing.</summary>
public sealed class Tally
{
    readonly ConcurrentDictionary<string, long> counts = new();

    public long this[string what] => counts.GetValueOrDefault(what);

    public void Count(string what, long times = 1) =>
        counts.AddOrUpdate(what, times, (_, old) => old + times);

    public void KeepHighest(string what, long value) =>
        counts.AddOrUpdate(what, value, (_, old) => Math.Max(old, value));

    public override string ToString() =>
        string.Concat(counts.OrderBy(each => each.Key).Select(each => $"{each.Value, 12:N0}  {each.Key}\n"));
}
