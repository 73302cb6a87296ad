/*
 * Builds a popup that shows how many numbers the player made in the challenge, offers two scene
 * changes, and holds a second card listing the medals. Template carries Build, which wires both
 * cards to one panel instance and captures the count label and the medal card in its fields.
 * ShowBeforeAnimation reads those fields, so Build has to fill them first. The Home and Play
 * buttons share Load, which plays a sound and passes the scene name to PlayManager.
 */
namespace Brixolo.Game.HomeOlder;

/// <summary>The challenge's panel: how many numbers were made, the way home, another try, and the prize table.</summary>
public sealed class PanelChallenge : GamePopup
{
    public static readonly GamePopupTemplate Template = new("panel_challenge", Build);

    /// <summary>The first three of the ranking wear a medal there.</summary>
    static readonly (string Place, Trophy Medal)[] Prizes =
    [
        ("1st", Trophy.Gold),
        ("2nd", Trophy.Silver),
        ("3rd", Trophy.Bronze),
    ];

    public Label NumberOfMade = null!;
    public Node PopupPrizeTable_Challenge = null!;

    PanelChallenge() => backButton = Hide;

    public override void ShowBeforeAnimation()
    {
        SoundManager.Instance.PlayEffect(SoundList.items_dice_03);
        NumberOfMade.Text = $"x {UserProgress.Current.ChallengeMade_Number}";
        // Build does not switch the medal card off, so this line is what keeps it closed when the
        // panel comes up.
        PopupPrizeTable_Challenge.Active = false;
    }

    public void Click_Play() => Load(Data.scene_play);

    public void Click_Home() => Load(Data.scene_home);

    public void ShowPopupPrizeTable_Challenge() => PopupPrizeTable_Challenge.Active = true;

    public void HidePopupPrizeTable_Challenge() => PopupPrizeTable_Challenge.Active = false;

    void Load(string scene)
    {
        SoundManager.Instance.PlayEffect(SoundList.items_dice_03);
        PlayManager.Instance.LoadScene(scene);
    }

    static PanelChallenge Build()
    {
        var panel = new PanelChallenge();
        var card = new Card("Challenge", panel.Hide, Hue.Violet)
        {
            new Row(16)
            {
                new Picture(Icons.Star, 90),
                new Label("", Lettering.Score.Sized(90)).Hugging().As(out panel.NumberOfMade),
            },
            new Caption("Numbers made in the challenge"),
            Buttons.Secondary("Medals", panel.ShowPopupPrizeTable_Challenge).Named("Button_Prizes"),
            new Row(26)
            {
                Buttons
                    .Secondary("Home", panel.Click_Home, Icons.Home)
                    .Sized(Buttons.HalfWidth, Buttons.Height)
                    .Named("Button_Challenge_Home"),
                Buttons
                    .Primary("Play", panel.Click_Play)
                    .Sized(Buttons.HalfWidth, Buttons.Height)
                    .Named("Button_Challenge_Play"),
            },
        };
        var prizes = new Card("Medals", panel.HidePopupPrizeTable_Challenge, Hue.Amber)
        {
            Prizes.Select(prize =>
                (Node)
                    new Row(30)
                    {
                        // The enum member's own name goes into the label beside it, so the first
                        // entry reads "1st: a Gold medal", and renaming a Trophy member would
                        // change the words on screen.
                        new Picture(Icons.Of(prize.Medal), 70),
                        new Label($"{prize.Place}: a {prize.Medal} medal", Lettering.Body).Hugging(),
                    }
            ),
        }.As(out panel.PopupPrizeTable_Challenge);
        // The main card alone becomes the panel field, while With takes both cards, so the medal
        // card stands beside the main one and not inside it.
        panel.panel = card;
        return panel.With(card, prizes);
    }
}
