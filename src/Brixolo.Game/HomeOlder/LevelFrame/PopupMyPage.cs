/*
 * Fills the player card from GameData and UserProgress whenever the popup is about to show. Build
 * makes the labels, picture and bar without the player's values and stores them in the public
 * fields; SetMyPage then writes the current values into them. The icon button hides the card and
 * leaves the opening of the player page to the hide event.
 */
namespace Brixolo.Game.HomeOlder;

/// <summary>The level frame's small player card: name, level and its bar, and the trophies earned.</summary>
public sealed class PopupMyPage : GamePopup
{
    public static readonly GamePopupTemplate Template = new("popup_frameMyPage", Build);

    public Picture myAvatarIcon = null!;
    public Label textName = null!;
    public Label textLevel = null!;
    public Label textTrophy = null!;
    public ProgressBar sliderExpBar = null!;

    PopupMyPage() => backButton = Hide;

    public override void ShowBeforeAnimation() => SetMyPage();

    public void SetMyPage()
    {
        myAvatarIcon.Art = new AvatarArt(GameData.Select_Icon);
        textName.Text = GameData.NickName.Length == 0 ? NickNames.Guest : GameData.NickName;
        textLevel.Text = $"Lv.{GameData.PlayerLevel}";
        // The trophy count is UserProgress.Exp, a different number from the GameData.PlayerExp
        // that fills the bar.
        textTrophy.Text = Utility.ChangeThousandsSeparator(UserProgress.Current.Exp);
        sliderExpBar.SetCount((int)GameData.PlayerExp, (int)GameData.PlayerMaxExp);
    }

    /// <summary>The icons are chosen on the older home's player page.</summary>
    public void Click_Change_MyAvatarIcon()
    {
        SoundManager.Instance.PlayEffect(SoundList.items_dice_03);
        // Subscribed before Hide, so that the hide that follows finds the handler and the player
        // page opens.
        OnHide += () => PlayerPageScreen.Template.Show();
        Hide();
    }

    static PopupMyPage Build()
    {
        var page = new PopupMyPage();
        var card = new Card("My page", page.Hide, Hue.Violet)
        {
            new Row(24)
            {
                // Icon 0 only holds the place until SetMyPage puts in the chosen one.
                new Picture(new AvatarArt(0)).Sized(150).As(out page.myAvatarIcon),
                new Column(6)
                {
                    new Label("", Lettering.Title.Sized(60)).Hugging().As(out page.textName),
                    new Label("", Lettering.Number.Colored(Palette.Gold)).Hugging().As(out page.textLevel),
                },
            },
            new ProgressBar(600, 52).As(out page.sliderExpBar),
            new Row(16)
            {
                new Picture(Icons.TrophyGold, 70),
                new Label("", Lettering.Number.Sized(60)).Hugging().As(out page.textTrophy),
            },
            Buttons.Secondary("Change icon", page.Click_Change_MyAvatarIcon).Named("Button_ChangeIcon"),
        };
        page.panel = card;
        return page.With(card);
    }
}
