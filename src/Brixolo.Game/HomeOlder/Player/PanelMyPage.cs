namespace Brixolo.Game.HomeOlder;

/// <summary>The player page: the name, the level and best score, and the icons the player owns, buys and wears.</summary>
public sealed class PanelMyPage : GamePopup
{
    public PanelMyPageScroll panelMyPageScroll = null!;
    public Node myInfoGroup = null!;
    public Node btnChange = null!;
    public Label textName = null!;
    public Label textLevel = null!;
    public Label textBestScore = null!;
    public Label textTurn = null!;
    public Label textTrophy = null!;
    public Label textCountPlay = null!;
    public ProgressBar sliderExpBar = null!;
    public OlderMainPage? home;

    public PanelMyPage() => backButton = Close;

    public override void ShowBeforeAnimation()
    {
        panelMyPageScroll.SetData();
        panelMyPageScroll.OffScroll();
        SetInfoGroup(true);
        Refresh();
    }

    /// <summary>The back key first puts the icons back to rest; the page closes from there.</summary>
    public void Close()
    {
        if (!panelMyPageScroll.isOn)
        {
            Hide();
            return;
        }
        panelMyPageScroll.OffScroll();
        SetInfoGroup(true);
        SoundManager.Instance.PlayEffect(SoundList.sound_common_btn_close);
    }

    public void Click_ChangeIcon()
    {
        SoundManager.Instance.PlayEffect(SoundList.items_dice_03);
        SetInfoGroup(false);
        panelMyPageScroll.OnScroll();
    }

    public void SetInfoGroup(bool value) => (myInfoGroup.Active, btnChange.Active) = (value, value);

    /// <summary>The page shows the new name once the name panel has gone.</summary>
    public void ChangeNickName() => PanelNickName.Template.Show(onHide: Refresh);

    /// <summary>After a purchase or a change of icon, the page and the home's card show it.</summary>
    public void Refresh()
    {
        if (!panelMyPageScroll.isOn)
            SetInfoGroup(true);
        textName.Text = GameData.NickName.Length == 0 ? NickNames.Guest : GameData.NickName;
        textLevel.Text = $"Lv.{GameData.PlayerLevel}";
        textBestScore.Text = $"Best score {Utility.ChangeThousandsSeparator(GameData.BestScore)}";
        textTurn.Text = $"STARS {Utility.ChangeThousandsSeparator(GameData.BestStars)}";
        textTrophy.Text = Utility.ChangeThousandsSeparator(UserProgress.Current.Exp);
        textCountPlay.Text = $"Games played {Utility.ChangeThousandsSeparator(GameData.CountPlay)}";
        sliderExpBar.SetCount((int)GameData.PlayerExp, (int)GameData.PlayerMaxExp);
        home?.Refresh(GameManager.Instance.switch_Unlock_DailyChallenge);
    }
}
