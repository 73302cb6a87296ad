namespace Brixolo.Game.App;

/// <summary>What a caller holds of an older popup: its name, and how to build it.</summary>
/// <param name="paintsAhead">
/// Its card zooms in as one picture, and a hidden copy is kept so that its art and that picture are painted while
/// the scene is still: for a popup whose preparing to open only reads, and which stands still as it zooms.
/// </param>
public sealed class GamePopupTemplate(string name, Func<GamePopup> build, bool paintsAhead = false)
{
    public string Name => name;

    public bool PaintsAhead => paintsAhead;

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
        popup.paintsAhead = paintsAhead;
        return popup;
    }
}
