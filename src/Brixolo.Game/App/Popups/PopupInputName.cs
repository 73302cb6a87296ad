/*
 * Builds a card around a text field, fills the field with the stored name when the popup is
 * enabled, and stores what was typed once it is long enough. The OK button and the field's submit
 * both lead to ClickOK; the card's own close action and the back key leave the stored name as it
 * was. Both ways end in Close_Popup, which raises Closed, so a listener must read
 * GameData.NickName to learn the outcome.
 */
namespace Brixolo.Game.App;

/// <summary>Asks for the name that the player goes by.</summary>
public sealed class PopupInputName : PopupBase, IBackKeyTaker
{
    const int ShortestName = 3;

    TextField textNickInput = null!;
    Node Button_Ok = null!;

    /// <summary>Raised once, as it begins to close.</summary>
    public event Action? Closed;

    public static PopupInputName Create()
    {
        var popup = new PopupInputName().Named("Popup_InputName");
        // The card is an argument, so it is built before Present runs, and both fields are set by
        // the time OnEnable can read them.
        popup.Present(
            new Card("Your name", popup.ButtonClose)
            {
                new Showcase(Icons.Mascot, 260),
                new Caption("What shall we call you?\nType three letters or more."),
                new Well
                {
                    new TextField(Lettering.Number, Palette.Gold).Stretched().As(out popup.textNickInput),
                }.Sized(Card.InnerWidth, 130),
                Buttons.Primary("OK", popup.ClickOK).As(out popup.Button_Ok),
            }
        );
        popup.textNickInput.Submitted += popup.ClickOK;
        return popup;
    }

    public void ClickOK()
    {
        // Two UTF-16 units are refused and three pass. A refusal returns before anything is stored
        // and leaves the popup open.
        if (textNickInput.Text.Length < ShortestName)
        {
            CommonUI.Current.SetRefusalToast("Nickname length is short");
            return;
        }
        GameData.NickName = textNickInput.Text;
        Prefs.Current.Save();
        Close_Popup();
    }

    public void ButtonClose() => Close_Popup();

    public override void Close_Popup()
    {
        // Read before the base call, which may change it, so that a second close does not raise
        // Closed again.
        var wasClosing = IsClosing;
        base.Close_Popup();
        if (!wasClosing)
            Closed?.Invoke();
    }

    public void GoHome()
    {
        SoundManager.Instance.PlayEffect(SoundList.items_dice_03);
        PlayManager.Instance.LoadScene(Data.scene_home);
    }

    public bool TakeBackKey()
    {
        ButtonClose();
        return true;
    }

    protected override void OnEnable()
    {
        textNickInput.Text = GameData.NickName;
        Button_Ok.Active = true;
    }
}
