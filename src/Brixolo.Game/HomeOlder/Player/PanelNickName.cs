/*
 * Edits the stored nickname in a popup whose field keeps only ASCII letters and digits. Showing it
 * loads the current name, Update filters the field while the popup runs, and ClickOK, reached from
 * the button or by submitting the field, checks the name and saves it.
 */
namespace Brixolo.Game.HomeOlder;

/// <summary>Asks the player for a new name of letters and digits.</summary>
public sealed class PanelNickName : GamePopup, IEveryFrame
{
    public TextField textNickInput = null!;

    public PanelNickName() => backButton = Hide;

    public static readonly GamePopupTemplate Template = new("popup_nickName", Build);

    public override void ShowBeforeAnimation() => textNickInput.Text = GameData.NickName;

    /// <summary>Marks are dropped as they are typed.</summary>
    public void Update() => ValueChanged();

    public void ValueChanged()
    {
        var clean = NickNames.Clean(textNickInput.Text);
        // Assigns only when something was dropped, so a clean field is not rewritten each frame.
        if (clean != textNickInput.Text)
            textNickInput.Text = clean;
    }

    public void ClickOK()
    {
        // Filtered first, so that no name of marks alone gets past the length test.
        var name = NickNames.Clean(textNickInput.Text);
        // Two characters or fewer are refused: "ab" leaves the popup open with nothing stored,
        // "abc" passes.
        if (NickNames.IsTooShort(name))
        {
            CommonUI.Current.SetRefusalToast("Nickname length is short");
            return;
        }
        // The name is set before Hide because PanelMyPage refreshes its label from GameData when
        // this popup is hidden.
        GameData.NickName = name;
        Prefs.Current.Save();
        CommonUI.Current.SetToast("Success!!");
        Hide();
    }

    static PanelNickName Build()
    {
        var panel = new PanelNickName();
        var card = new Card("Your name", panel.Hide, Hue.Violet)
        {
            new Caption("Letters and digits, three or more."),
            new Well
            {
                new TextField(Lettering.Number, Palette.Gold).Stretched().As(out panel.textNickInput),
            }.Sized(Card.InnerWidth, 130),
            Buttons.Primary("OK", panel.ClickOK).Named("Button_NickName_OK"),
        };
        panel.textNickInput.Submitted += panel.ClickOK;
        panel.panel = card;
        return panel.With(card);
    }
}
