namespace Brixolo.Game.App;

/// <summary>
/// The one owner of the pause of game time. Whatever holds it stops the game, which runs again once nothing
/// does, so that one holder letting go cannot undo another's pause.
/// </summary>
public sealed class GamePause
{
    readonly HashSet<object> holders = [];

    public static GamePause Current => Runtime.Shared<GamePause>();

    public bool IsHeld => holders.Count > 0;

    public void Hold(object holder)
    {
        holders.Add(holder);
        Apply();
    }

    public void Release(object holder)
    {
        holders.Remove(holder);
        Apply();
    }

    /// <summary>A new scene starts with nothing held: what held the old one is gone.</summary>
    public void ReleaseAll()
    {
        holders.Clear();
        Apply();
    }

    void Apply() => Time.Scale = IsHeld ? 0 : 1;
}
