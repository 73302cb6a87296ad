/*
 * Connects to the analytics backend, and fetches and activates its remote configuration.
 * CheckAppCloudDependencies_Flow publishes the result in appCloudInitialized, which AppStats reads
 * before it sends an event. A fetch is watched frame by frame and then handed to FetchComplete,
 * which activates values only once that flag is set.
 */
namespace Brixolo.Game.App;

/// <summary>The readiness of the named-event backend, and its remote configuration.</summary>
public sealed class AppCloud
{
    public bool appCloudInitialized;

    bool connecting;
    bool connected;

    static IAppAnalytics Backend => Outside.AppAnalytics;

    public async Task CheckAppCloudDependencies_Flow()
    {
        // Cleared first, so that events are dropped while the check is running.
        appCloudInitialized = false;
        appCloudInitialized = await CheckConnectionAsync();
    }

    public async Task<bool> CheckConnectionAsync()
    {
        // One check runs at a time. A caller that waited shares a success, but after a failure it
        // goes on to make its own attempt.
        while (connecting)
            await Tasks.NextFrame();
        if (connected)
            return true;
        connecting = true;
        connected = await Backend.CheckAndFixDependencies();
        connecting = false;
        return connected;
    }

    public void Disconnect() => connecting = connected = false;

    public void Release()
    {
        if (appCloudInitialized && connected)
            Backend.Release();
    }

    public Task AppCloudRemoteCongfig_FetchAsync()
    {
        Log.Info("Fetching data...");
        var fetch = Backend.FetchRemoteConfig(TimeSpan.Zero);
        // The returned task is the fetch itself, so whoever awaits it may resume before
        // FetchComplete has activated the values.
        AwaitFetch(fetch).Forget();
        return fetch;
    }

    public void FetchComplete(Task fetchTask)
    {
        Log.Info(
            fetchTask.IsCanceled ? "Fetch canceled."
            : fetchTask.IsFaulted ? "Fetch encountered error."
            : "Fetch completed successfully!"
        );
        if (!appCloudInitialized)
            return;
        var last = Backend.LastFetch;
        // A fetch that did not succeed still activates values if the backend's last recorded
        // status is a success.
        if (fetchTask.IsCompletedSuccessfully || last.Status == FetchStatus.Success)
            Backend.ActivateFetched();
        var report = last.Status switch
        {
            FetchStatus.Success => $"Remote data loaded and ready (last fetch time {last.FetchTime}).",
            FetchStatus.Throttled => $"Fetch throttled until {last.ThrottledUntil}",
            FetchStatus.Failed => "Fetch failed for unknown reason",
            FetchStatus.Pending => "Latest Fetch call still pending.",
            _ => null,
        };
        if (report is not null)
            Log.Info(report);
    }

    // Polled, so that the sequel runs on the frame loop whichever thread finished the fetch.
    async Task AwaitFetch(Task fetch)
    {
        while (!fetch.IsCompleted)
            await Tasks.NextFrame();
        FetchComplete(fetch);
    }
}
