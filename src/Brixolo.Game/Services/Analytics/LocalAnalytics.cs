/*
 * Turns the analytics calls of both services into a name with values and passes them to Write,
 * which raises Recorded and then appends a JSON line. With a null path there is no file, and
 * Recorded alone hears the events.
 */
using System.Text.Json.Nodes;

namespace Brixolo.Game.Services;

/// <summary>Both analytics services as JSON lines in the board's file of the data folder, if there is one.</summary>
public sealed class LocalAnalytics(string? path) : IAppAnalytics, IPlayAnalytics, IDisposable
{
    const long MostBytes = 512 * 1024;

    readonly BoundedFile? file = path is null ? null : new(path, MostBytes);
    /// <summary>
    /// Set by Release and read by LogEvent alone; ActivateFetched and the IPlayAnalytics methods go
    /// on writing after it.
    /// </summary>
    bool released;

    /// <summary>Each event as its name and values, parted by spaces.</summary>
    public event Action<string>? Recorded;

    public FetchInfo LastFetch { get; private set; } = new(FetchStatus.None);

    public async Task<bool> CheckAndFixDependencies()
    {
        await Tasks.NextFrame();
        return true;
    }

    public void LogEvent(string name, params (string Name, object Value)[] parameters)
    {
        if (!released)
            Write(name, [.. parameters]);
    }

    // There is no server to ask, so a fetch succeeds with nothing in it.
    public async Task FetchRemoteConfig(TimeSpan cacheTime)
    {
        await Tasks.NextFrame();
        LastFetch = new FetchInfo(FetchStatus.Success, Time.UtcNow);
    }

    public void ActivateFetched() => Write("remote_config_activated");

    public void Release() => released = true;

    /// <summary>
    /// Call it once for each IAdverts, since every call adds a handler and a second would record
    /// each impression twice.
    /// </summary>
    public void Initialize(IAdverts impressions) =>
        impressions.Impression += type => Write("impression", ("type", type));

    public void Progression(ProgressionStatus status, string first, string second, int? score) =>
        Write("progression", ("status", status), ("first", first), ("second", second), ("score", score));

    public void Resource(ResourceFlow flow, string currency, float amount, string itemType, string itemId) =>
        Write(
            "resource",
            ("flow", flow),
            ("currency", currency),
            ("amount", amount),
            ("itemType", itemType),
            ("itemId", itemId)
        );

    public void Advert(AdvertAction action, AdvertType type, string network, string placement) =>
        Write("advert", ("action", action), ("type", type), ("network", network), ("placement", placement));

    public void Dispose() => file?.Dispose();

    void Write(string name, params (string Name, object? Value)[] parameters)
    {
        // Null values drop out of both outputs: a Progression with no score is heard as
        // "progression Start a b", and its line has no score key.
        var given = parameters.Where(each => each.Value is not null).ToList();
        Recorded?.Invoke(string.Join(' ', given.Select(each => each.Value).Prepend(name)));
        if (file is null)
            return;
        // The time is UTC, though the "s" format carries no zone mark. A parameter named time or
        // event would replace the value set here.
        var line = new JsonObject { ["time"] = Time.UtcNow.ToString("s"), ["event"] = name };
        // An int or a float stays a JSON number, and an int? with a value arrives boxed as int.
        // Other types become text, so an enum is written by its name.
        foreach (var (key, value) in given)
            line[key] = value switch
            {
                int number => number,
                float number => number,
                _ => value!.ToString(),
            };
        file.AppendLine(line.ToJsonString());
    }
}
