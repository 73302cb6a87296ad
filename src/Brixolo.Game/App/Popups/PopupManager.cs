namespace Brixolo.Game.App;

public static class PopupId
{
    public const string Store = "store";
    public const string GameContinue = "game_continue";
    public const string Settings = "settings";
    public const string SettingsHome = "settings_home";
    public const string RewardGranted = "reward_granted";
}

/// <summary>A scene's popups by id, and the stack of those that are open.</summary>
public sealed class PopupManager : SingletonComponent<PopupManager>, IBackKeyTaker
{
    public sealed record PopupInfo(string popupId, Popup popup);

    readonly List<PopupInfo> popupInfos = [];
    readonly List<Popup> activePopups = [];

    public PopupManager() => this.Stretched().OnLayer(Layer.Popups);

    /// <summary>Bottom first.</summary>
    public IReadOnlyList<Popup> ActivePopups => activePopups;

    /// <summary>Registers a popup. One popup may answer to several ids.</summary>
    public void Add(string id, Popup popup)
    {
        popupInfos.Add(new PopupInfo(id, popup));
        Add(popup.AlsoNamed(id));
    }

    public Popup? GetPopupById(string id) => popupInfos.Find(info => info.popupId == id)?.popup;

    /// <summary>False when the popup is unknown, or already on screen.</summary>
    public bool Show(string id, object?[]? inData = null, Popup.PopupClosed? popupClosed = null)
    {
        if (GetPopupById(id) is not { } popup)
        {
            Log.Error($"[PopupManager] Popup with id {id} does not exist");
            return false;
        }
        if (!popup.Show(inData, popupClosed))
            return false;
        activePopups.Add(popup);
        BaseGameController.Current?.isPopup = true;
        return true;
    }

    /// <summary>Shows a popup, or lifts it over those that have opened since it did.</summary>
    public void ShowOnTop(string id)
    {
        if (GetPopupById(id) is { } popup && activePopups.Remove(popup))
        {
            activePopups.Add(popup);
            popup.BringToFront();
        }
        else
            Show(id);
    }

    /// <summary>False only when no popup is open; one that may not be dismissed stays.</summary>
    public bool CloseActivePopup()
    {
        if (activePopups is not [.., var top])
            return false;
        if (top.CanAndroidBackClosePopup)
            top.Hide(cancelled: true);
        return true;
    }

    public bool TakeBackKey() => CloseActivePopup();

    public void OnPopupHiding(Popup popup)
    {
        // The stage is reset only by the closing of its own level-complete panel, which is not one of these.
        if (activePopups.Remove(popup) && BaseGameController.Current is { } board)
            board.isPopup = false;
    }

    protected override void OnInitialize()
    {
        foreach (var info in popupInfos)
            info.popup.Initialize();
    }
}
