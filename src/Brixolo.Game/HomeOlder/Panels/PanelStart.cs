namespace Brixolo.Game.HomeOlder;

/// <summary>
/// Where every play button of the older home ends: the home stops asking for the leaderboard, and the
/// button's own way into the game runs.
/// </summary>
public sealed class PanelStart : Node
{
    const float FadeTime = 0.2f;
    const float ClosedScale = 0.9f;

    bool isClick;

    public PanelStart() => Floats = true;

    public void SetPanelStart(Action play)
    {
        GameManager.Instance.switchHomeSceneForLeaderboard = false;
        play();
    }

    public void RePlay(Action play)
    {
        PlayManager.Instance.isSaveGameStart = true;
        SetPanelStart(play);
    }

    /// <summary>A second close while the first still fades does nothing.</summary>
    public void Close()
    {
        if (isClick)
            return;
        isClick = true;
        this.KillTweens();
        SoundManager.Instance.PlayEffect(SoundList.sound_common_btn_close);
        this.FadeTo(0, FadeTime)
            .Ease(Ease.OutCubic)
            .Then(() =>
            {
                isClick = false;
                Active = false;
                SetScale(ClosedScale);
            });
    }
}
