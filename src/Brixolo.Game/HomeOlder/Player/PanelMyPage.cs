namespace Brixolo.Game.HomeOlder;

/// <summary>The player page: the name, the level and the icons, which are worn once they are the player's.</summary>
public sealed class PanelMyPage : GamePopup
{
    public readonly List<(Avatar Avatar, SlabButton Button)> icons = [];
    public Picture avatar = null!;
    public Label textName = null!;
    public Label textLevel = null!;
    public Label textBestScore = null!;
    public OlderMainPage? home;

    public PanelMyPage() => backButton = Hide;

    public override void ShowBeforeAnimation() => Refresh();

    /// <summary>Wears an icon that is the player's, else buys it when the player can pay.</summary>
    public void Click_Icon(Avatar icon)
    {
        if (Avatars.Select(icon.Id))
            SoundManager.Instance.PlayEffect(SoundList.sound_skin_btn_equip);
        else
            BuyItem(icon);
        Refresh();
        home?.Refresh(GameManager.Instance.switch_Unlock_DailyChallenge);
    }

    /// <summary>The page shows the new name once the name panel has gone.</summary>
    public void ChangeNickName()
    {
        if (PanelNickName.Template.Show() is PanelNickName names)
            names.OnHide += () =>
            {
                Refresh();
                home?.Refresh(GameManager.Instance.switch_Unlock_DailyChallenge);
            };
    }

    void BuyItem(Avatar icon)
    {
        switch (Avatars.Buy(icon))
        {
            case Purchase.Bought:
                SoundManager.Instance.PlayEffect(SoundList.sound_common_sfx_gem);
                CoinGem.Current.SetCoin();
                break;
            case Purchase.Short when icon.Cost?.Currency == Currency.Coins:
                PanelShop.Refuse("Not enough coins.");
                OlderPopups.Current.ShowCoinsShop();
                break;
            case Purchase.Short:
                PanelShop.Refuse("Not enough gem.");
                break;
        }
    }

    void Refresh()
    {
        avatar.Art = new AvatarArt(GameData.Select_Icon);
        textName.Text = GameData.NickName.Length == 0 ? NickNames.Guest : GameData.NickName;
        textLevel.Text = $"Lv.{GameData.PlayerLevel}";
        textBestScore.Text = $"Best score {Utility.ChangeThousandsSeparator(GameData.BestScore)}";
        foreach (var (icon, button) in icons)
            PlayerPageScreen.Label(button, icon);
    }
}
