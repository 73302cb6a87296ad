/*
 * Shows the coins saved in UserProgress.Current as a number and a bar. PiggyBankScreen.Build makes
 * the popup and fills its label, bar and test-button row through As(out ...), so those fields are
 * null until it has run. Each showing hides the test buttons and redraws through CheckPiggyBank,
 * so ShowTestButtons only has a lasting effect when it is called after the popup is shown. The
 * test buttons change the stored amount through MoveBank, which then redraws too.
 */
namespace Brixolo.Game.HomeOlder;

/// <summary>The piggy bank as an amount and a bar. It only shows what the board has saved up.</summary>
public sealed class PopupPiggyBank : GamePopup
{
    public const int Full = PiggyBankRules.Full;
    public const int TestStep = 300;

    public Label price_piggybank = null!;
    public ProgressBar progressbar_piggybank = null!;
    public Node testButtons = null!;

    /// <summary>
    /// The cast to float keeps this from being a whole-number division, which would give 0 for
    /// every bank that is not full. A negative bank gives 0, half of Full gives 0.5, and an amount
    /// above Full gives 1.
    /// </summary>
    public static float Filled(int bank) => Math.Clamp(bank, 0, Full) / (float)Full;

    public PopupPiggyBank() => backButton = Hide;

    public override void ShowBeforeAnimation()
    {
        testButtons.Active = false;
        CheckPiggyBank();
    }

    /// <summary>For the developers: the bank can be filled and emptied by hand, within its bounds.</summary>
    public void ShowTestButtons() => testButtons.Active = true;

    public void Test_Add_Piggy_Bank() => MoveBank(TestStep);

    public void Test_Subtract_Piggy_Bank() => MoveBank(-TestStep);

    void MoveBank(int by)
    {
        var progress = UserProgress.Current;
        progress.Piggy_Bank = progress.Piggy_Bank.Plus(by);
        // The stored amount is pulled back only when the step has left 0 to Full: with 100 saved,
        // a step of -300 ends at 0.
        if (progress.Piggy_Bank is < 0 or > Full)
            progress.Piggy_Bank = Math.Clamp(progress.Piggy_Bank, 0, Full);
        CheckPiggyBank();
    }

    public void CheckPiggyBank()
    {
        var bank = UserProgress.Current.Piggy_Bank;
        price_piggybank.Text = Utility.ChangeThousandsSeparator(bank);
        // Only the share is clamped by Filled; the amount itself is passed on as stored.
        progressbar_piggybank.SetValue(Filled(bank), bank, Full);
    }
}

/// <summary>The piggy bank's card.</summary>
public static class PiggyBankScreen
{
    public static PopupPiggyBank Build()
    {
        var popup = new PopupPiggyBank();
        var card = new Card("Piggy Bank", popup.Hide, Hue.Coral)
        {
            new Showcase(Icons.CoinsPile),
            new Row(14)
            {
                new Picture(Icons.Coin, 70),
                new Label("", Lettering.Number.Sized(64)).Hugging().As(out popup.price_piggybank),
            },
            new ProgressBar(Card.InnerWidth - 80, 60, Hue.Amber).As(out popup.progressbar_piggybank),
            new Caption($"Coins saved while you play. The bank is full at {PopupPiggyBank.Full:n0}."),
            new Row(26)
            {
                Buttons
                    .Secondary($"+{PopupPiggyBank.TestStep}", popup.Test_Add_Piggy_Bank)
                    .Sized(Buttons.HalfWidth, Buttons.Height)
                    .Named("Button_TestAdd"),
                Buttons
                    .Secondary($"-{PopupPiggyBank.TestStep}", popup.Test_Subtract_Piggy_Bank)
                    .Sized(Buttons.HalfWidth, Buttons.Height)
                    .Named("Button_TestSubtract"),
            }
                .As(out popup.testButtons)
                .Named("testButtons"),
        };
        popup.panel = card;
        return popup.With(card);
    }
}
