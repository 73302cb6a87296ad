/*
 * Builds the node tree of the game panel and ties it to a GamePanelController. The controller is
 * created first, so that the buttons can take its methods as handlers and As can store the nodes
 * in its fields while the tree is being put together. Which nodes are visible and what the labels
 * say is then up to the controller, beginning with its Start.
 */
namespace Brixolo.Game.PlayUi;

public static class GamePanelScreen
{
    const float BarWidth = 320;
    const float BoosterSide = 130;

    public static GamePanelController Build()
    {
        var panel = new GamePanelController();
        return panel.With(
            new Column(gap: 30)
            {
                new Row(gap: 24) { PiggyBank(panel), Offer(panel) },
                Boosters(panel).As(out panel.Boosters),
            }
        );
    }

    /// <summary>The bank's icon gives way to the offer's while an offer runs.</summary>
    static Node PiggyBank(GamePanelController panel) =>
        new Node
        {
            // A halo round the bar, behind it.
            new Fill(Tints.BankHalo, Corner.Pill)
                .Stretched(-10)
                .As(out panel.PiggyBankEffect),
            new Well(Corner.Pill).Stretched(),
            new Picture(Icons.PiggyBank, 100).At(Anchor.Left, 64).As(out panel.PiggyBankIcon),
            Buttons
                .Icon(Icons.Video, panel.Click_Button_PiggyBank_Preparing_Ads, Hue.Mint, 96)
                .At(Anchor.Left, 64)
                .As(out panel.PiggyBankIcon_Ads),
            new ProgressBar(BarWidth, 60).At(Anchor.Left, 130 + BarWidth / 2).As(out panel.PiggyBankProgress),
            new Label("0", Lettering.Outlined)
                .At(Anchor.Left, 130 + BarWidth / 2)
                .As(out panel.TextPiggyBank),
        }
            .Sized(480, 120)
            .As(out panel.PiggyBankProgressBar);

    /// <summary>
    /// This button is the offer's second way out: it sends the coins to the bank, while the video
    /// button beside the bar plays the advert. The controller shows and hides the two together.
    /// </summary>
    static Node Offer(GamePanelController panel) =>
        new SlabButton(Hue.Amber, panel.GetPiggyBank)
            .Sized(260, 120)
            .Showing(new Picture(Icons.Clock, 60))
            .Showing(new Label("", Lettering.Number).Hugging().As(out panel.TextPiggyBank_Ads))
            .As(out panel.TimerPiggyBank_Ads);

    /// <summary>
    /// The first booster has no count, so it uses a plain button. The other three hand their badge
    /// labels to the controller, which fills them in CheckTextBoosters.
    /// </summary>
    static Row Boosters(GamePanelController panel) =>
        new(gap: 28)
        {
            Buttons.Icon(Icons.BoosterStarBrick, panel.PressOnBooster_0, side: BoosterSide),
            Counted(Icons.BoosterRefresh, panel.PressOnBooster_1, out panel.TxtNumberOfBooster_1),
            Counted(Icons.BoosterHammer, panel.PressOnBooster_2, out panel.TxtNumberOfBooster_2),
            Counted(Icons.BoosterRotate, panel.PressOnBooster_3, out panel.TxtNumberOfBooster_3),
        };

    /// <summary>
    /// Gives back the badge's label through count, since the button itself is all that is returned.
    /// The "0" stands until the controller writes the real stock.
    /// </summary>
    static SlabButton Counted(Sprite icon, Action press, out Label count)
    {
        var badge = new Badge("0");
        count = badge.Label.Hugging();
        var button = Buttons.Icon(icon, press, side: BoosterSide);
        button.Face.Add(badge.At(Anchor.TopRight, 0, -8));
        return button;
    }
}
