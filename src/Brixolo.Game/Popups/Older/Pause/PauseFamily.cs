namespace Brixolo.Game.Popups;

/// <summary>
/// The pause popup and its copies: the ways out of the game that they share. Whichever of them is pressed
/// first wins; the popup takes no other press on its way out.
/// </summary>
/// <param name="fullLeave">
/// The pause also puts the coin counter away and gives a pulse as it goes home; its copies leave quietly.
/// </param>
public abstract class PauseFamily(bool fullLeave) : GamePopup
{
    const float HomeFadeTime = 1.5f;

    bool leaving;

    protected bool IsLeaving => leaving;

    public void Show_Popup_Restart() => HandOver(OlderPopups.Current.ShowRestart);

    /// <summary>The game is stored as it stands, so that it can be taken up again.</summary>
    public void Click_Home_For_Pause()
    {
        if (!TakesPress())
            return;
        BaseGameController.Current?.isGoingHome = true;
        BaseGameController.Current?.SaveGame();
        UserProgress.Current.SaveGameState(UserProgress.Current.CurrentGameId);
        UserProgress.Current.Save();
        SoundManager.Instance.PlayEffect(SoundList.items_dice_02);
        _Flow_LeaveForHome().Forget();
        if (fullLeave)
            Outside.Haptics.Emphasis();
    }

    /// <summary>The game in hand is kept, and the tutorial plays on the same board.</summary>
    public void Click_Tutorial_For_Setting()
    {
        if (!TakesPress())
            return;
        BaseGameController.Current?.SaveGame();
        UserProgress.Current.Save();
        HomePlay.Click_Tutorial_For_Setting();
    }

    /// <summary>Another popup takes over from this one.</summary>
    protected void HandOver(Action showNext)
    {
        if (!TakesPress())
            return;
        showNext();
        Hide();
    }

    protected bool TakesPress()
    {
        if (leaving || IsClosing)
            return false;
        leaving = true;
        return true;
    }

    async Task _Flow_LeaveForHome()
    {
        panel?.SetScale(0);
        gamePopupManager?.FadeOut_GameClose();
        if (fullLeave && CoinGem.Current.Active)
            CoinGem.Current.HideDelay();
        await DelayWhileAlive(HomeFadeTime);
        PlayManager.Instance.LoadScene(Data.scene_home);
    }
}
