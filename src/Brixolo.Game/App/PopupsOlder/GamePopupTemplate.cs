namespace Brixolo.Game.App;

/// <summary>What a caller holds of an older popup: its name, and how to build it.</summary>
public sealed class GamePopupTemplate(string name, Func<GamePopup> build)
{
    public string Name => name;

    /// <summary>
    /// Shows the popup under the scene's manager: the copy still open when there is one, unless
    /// <paramref name="createNewAnyway"/> asks for another.
    /// </summary>
    public GamePopup? Show(bool createNewAnyway = false, Action? onHide = null) =>
        GamePopupManager.Instance?.Show(this, createNewAnyway, onHide);

    /// <summary>A copy of this popup is open and not on its way out.</summary>
    public bool IsActive() => GetObject() is not null;

    public GamePopup? GetObject() => GamePopupManager.Instance?.OpenCopy(name);

    internal GamePopup Build()
    {
        var popup = build();
        popup.Name = name;
        return popup;
    }
}
