namespace Brixolo.Game.App;

/// <summary>A time taken once at start-up and run on with the game, which setting the clock does not move.</summary>
public sealed class ReferenceTime
{
    public delegate void DateReceived();

    public DateTime serverTime;
    public bool InternetConnection;
    public bool dateReceived;
    public bool switchAddTimeUpdate;

    public event DateReceived? OnDateReceived;

    public void Reset()
    {
        InternetConnection = dateReceived = switchAddTimeUpdate = false;
        serverTime = Time.UtcNow;
    }

    public void CheckInternetConnection()
    {
        InternetConnection = Outside.Platform.NetworkReachable;
        serverTime = Time.UtcNow;
        dateReceived = switchAddTimeUpdate = true;
        OnDateReceived?.Invoke();
    }

    public void Advance(float seconds)
    {
        if (switchAddTimeUpdate)
            serverTime = serverTime.AddSeconds(seconds);
    }
}
