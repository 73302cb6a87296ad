namespace Brixolo.Game.HomeOlder;

/// <summary>The piggy bank as an amount and a bar. It only shows what the board has saved up.</summary>
public sealed class PopupPiggyBank : GamePopup
{
    public const int Full = 1800;

    public Label price_piggybank = null!;
    public ProgressBar progressbar_piggybank = null!;

    public static float Filled(int bank) => Math.Clamp(bank, 0, Full) / (float)Full;

    public PopupPiggyBank() => backButton = Hide;

    public override void ShowBeforeAnimation() => CheckPiggyBank();

    public void CheckPiggyBank()
    {
        var bank = UserProgress.Current.Piggy_Bank;
        price_piggybank.Text = Utility.ChangeThousandsSeparator(bank);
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
            new Caption($"Coins saved while you play. The bank is full at {PopupPiggyBank.Full}."),
        };
        popup.panel = card;
        return popup.With(card);
    }
}
