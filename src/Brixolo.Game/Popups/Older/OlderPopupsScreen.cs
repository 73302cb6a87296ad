namespace Brixolo.Game.Popups;

/// <summary>The older popups of a scene, ready to be shown from their templates.</summary>
public static class OlderPopupsScreen
{
    public static GamePopupManager Build() => new();
}
