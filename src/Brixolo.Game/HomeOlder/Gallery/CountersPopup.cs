/*
 * Shows a coin counter and a life counter on one card, each with plus and minus buttons, and a
 * button that spends a life. Build makes both rows through Line, which hands each counter back
 * through its out parameter for the popup to keep. The buttons act on the counters directly, and
 * every showing calls UpdateGUI on both.
 */
namespace Brixolo.Game.HomeOlder;

/// <summary>The level-map frame's coin and life counters, to be raised, lowered and spent.</summary>
public sealed class CountersPopup : GamePopup
{
    const int LifeCost = 1;

    public GUICounter coins = null!;
    public GUICounter lives = null!;

    CountersPopup() => backButton = Hide;

    public static CountersPopup Build()
    {
        var popup = new CountersPopup();
        var card = new Card("Counters", popup.Hide, Hue.Mint)
        {
            Line(Icons.Coin, new GUICounter("coins", nameof(PopupGameSettings.coins)), out popup.coins, 10),
            // The lives are shown by a receiver that finds their counter by its class.
            Line(
                Icons.Star,
                new PopupGUICounter("life", nameof(PopupGameSettings.CapOfLife)),
                out popup.lives,
                1,
                new PopupGUICounterReceiver(nameof(PopupGUICounter), Figures)
            ),
            Buttons.Secondary("Spend a life", popup.SpendLife).Named("Button_SpendLife"),
        };
        popup.panel = card;
        return popup.With(card);
    }

    public override void ShowBeforeAnimation()
    {
        coins.UpdateGUI();
        lives.UpdateGUI();
    }

    /// <summary>Nothing is spent when there is not enough.</summary>
    public void SpendLife()
    {
        // With 1 life the test 1 < 1 fails and the life is spent; with 0 the player gets the
        // refusal and the counter is left alone.
        if (lives.GetValue() < LifeCost)
            PanelShop.Refuse("No lives left.");
        else
            lives.DecrementValue(LifeCost);
    }

    static readonly TextStyle Figures = Lettering.Number.Sized(60);

    static Node Line(Sprite icon, GUICounter counter, out GUICounter held, int step, Label? receiver = null)
    {
        // A lambda cannot capture an out parameter, so the handlers below use counter, and held
        // only passes it to the caller.
        held = counter;
        var shown = (receiver ?? new Label("", Figures)).Hugging();
        // The label made here starts empty and is written only by this handler. A receiver that
        // was passed in gets no handler, so it has to obtain its value by itself.
        if (receiver is null)
            counter.OnChangeValue += value => shown.Text = $"{value}";
        return new Row(24)
        {
            counter,
            new Picture(icon, 70),
            shown.Named($"text_{icon}"),
            Buttons.Icon(Icons.Plus, () => counter.IncrementValue(step), Hue.Mint).Named("Button_Plus"),
            Buttons
                .Worded(Hue.Coral, "-", () => counter.DecrementValue(step))
                .Sized(Buttons.IconSide)
                .Named("Button_Minus"),
        };
    }
}
