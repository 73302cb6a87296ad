namespace Brixolo.Game.Board;

/// <summary>The guard of the level-complete sequences: it lets one through for each win, and none for a player who is leaving.</summary>
public sealed class WinGuard(BaseGameController board)
{
    /// <summary>A sequence has passed, so any other that was started ends without effect.</summary>
    public bool isLevelComplete_Popup { get; private set; }

    public bool Take(bool isStillWon)
    {
        if (board.isGoingHome || isLevelComplete_Popup || !isStillWon)
            return false;
        isLevelComplete_Popup = board.isLevelComplete = board.isPopup = true;
        // A booster armed while the last stars flew would keep its dimmer over the celebration.
        GameStarter.Current?.boosters.Disarm();
        return true;
    }

    /// <summary>The next Classic stage can be won again.</summary>
    public void Reopen() => isLevelComplete_Popup = false;

    public void PlayFanfare()
    {
        board.isUsingBooster = true;
        SoundManager.Instance.PlayEffect(SoundList.sound_gameover_sfx_newhighscore);
        SoundManager.Instance.PlayEffect(SoundList.voxel_explosion_lightning);
    }

    public void OpenPanel()
    {
        board.screen.ShowLevelComplete();
        Outside.Haptics.Emphasis();
    }
}
