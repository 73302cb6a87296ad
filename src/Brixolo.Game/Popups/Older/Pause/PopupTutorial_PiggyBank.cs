namespace Brixolo.Game.Popups;

/// <summary>
/// Shows how the piggy bank fills. A copy of the pause without the booster side, the version line and the
/// pages of terms: it leaves for home, restarts or teaches the game as the pause does, and closes quietly.
/// </summary>
public sealed class PopupTutorial_PiggyBank : PauseFamily
{
    public static readonly GamePopupTemplate Template = new("popup_tutorial_piggyBank", Build);

    PopupTutorial_PiggyBank()
        : base(fullLeave: false) => backButton = Close;

    public void Close()
    {
        if (!IsLeaving)
            Hide();
    }

    static PopupTutorial_PiggyBank Build()
    {
        var popup = new PopupTutorial_PiggyBank();
        var card = new Card("Piggy Bank", popup.Close, Hue.Coral)
        {
            PiggyBankStory.Build(),
            new Caption(
                "Coins saved while you play drop into the piggy bank. It holds up to "
                    + Utility.ChangeThousandsSeparator(PiggyBankRules.Full)
                    + "."
            ),
            new Row(gap: 26)
            {
                PauseFamilyButtons.Home(popup),
                PauseFamilyButtons.Back("Got it", popup.Close),
            },
            new Row(gap: 26) { PauseFamilyButtons.Restart(popup), PauseFamilyButtons.HowToPlay(popup) },
            PauseFamilyButtons.StoreLinks(),
        };
        popup.panel = card;
        return popup.With(card);
    }
}
