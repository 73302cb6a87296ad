namespace Brixolo.Game.HomeOlder;

/// <summary>The settings objects of the older screens, found by their path through a fixed table.</summary>
public static class OlderSettings
{
    public static object? Load(string path) =>
        path switch
        {
            PoolSettings.Path => PoolSettings.Default,
            PopupGameSettings.Path => PopupGameSettings.Current,
            BoostSettings.Path => BoostSettings.Default,
            _ => null,
        };
}
