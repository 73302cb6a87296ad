namespace Brixolo.Game.App;

/// <summary>Tells of every older popup that is shown or starts to hide, by its name.</summary>
public sealed class PopupNotices
{
    public static PopupNotices Current => Runtime.Shared<PopupNotices>();

    public event Action<string>? OnShowPopup;
    public event Action<string>? OnHidePopup;

    internal void RaiseShow(string name) => OnShowPopup?.Invoke(name);

    internal void RaiseHide(string name) => OnHidePopup?.Invoke(name);
}
