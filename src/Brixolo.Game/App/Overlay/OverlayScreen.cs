/*
 * Builds the tree of the CommonUI overlay and fills its fields on the way. Build makes the root
 * first, then its children, and takes the coin counter from Counter; each As(out ...) stores a
 * node in the field that CommonUI's methods later use. TopBar holds the positions that the row's
 * controls and the flying coins share.
 */
namespace Brixolo.Game.App;

/// <summary>The row along the top of every screen.</summary>
public static class TopBar
{
    public const float Y = 872;

    /// <summary>Where a screen's one settings control stands.</summary>
    public const float ControlX = 450;

    /// <summary>The coin of the counter, which flying coins make for.</summary>
    public static readonly Vector2 Coin = new(-452, Y);
}

static class OverlayScreen
{
    /// <summary>
    /// The settings button sits inside a slot of its own because two switches govern it: SuitScene
    /// sets the slot by scene, while ShowButtonSetting and HideButtonSetting set the button. It
    /// shows only when both are active.
    /// </summary>
    public static CommonUI Build()
    {
        var ui = new CommonUI().Stretched();
        return ui.With(
            new Node
            { // It is the home screen's one settings control too.
                Buttons
                    .Icon(Icons.Gear, ui.Click_PopupSetting)
                    .As(out ui.ButtonSetting)
                    .AlsoNamed(nameof(HomeMenu.Click_Settings), nameof(HomeMenu.Show_popup_settings_home)),
            }
                .At(TopBar.ControlX, TopBar.Y)
                .OnLayer(Layer.SettingsButton)
                .As(out ui.settingsSlot),
            Counter(ui).OnLayer(Layer.CoinCounter).As(out ui._CoinGem).Hidden(),
            new FlyInRunner().OnLayer(Layer.FlyIns).As(out ui.flyIns),
            new Fill(Hue.Ground.Lip) { Bleed = Bleed.Window, TakesHits = true }
                .Faded(0)
                .OnLayer(Layer.Curtain)
                .As(out ui.fade)
                .Hidden(),
            new LoadingAnim().OnLayer(Layer.Curtain).As(out ui.loading),
            new Node { Clips = true }
                .Stretched()
                .OnLayer(Layer.Toast)
                .With(new Toast().As(out ui.toast))
        );
    }

    static CoinGem Counter(CommonUI ui)
    {
        // The offset of 127 cancels the coin picture's -127 below, so the coin lands on
        // TopBar.Coin: -452 + 127 - 127 = -452. Change both together, or flying coins miss it. The
        // pill is pivoted on its left edge, so when KeepRoomForButton narrows it from 350 to 280
        // the coin's side stays put.
        var counter = new CoinGem().Sized(CoinGem.Width, CoinGem.Height).At(TopBar.Coin.X + 127, TopBar.Y);
        return counter.With(
            new Fill(Tints.CounterPill, Corner.Pill)
                .Sized(CoinGem.Width, CoinGem.Height)
                .Pivoted(Anchor.Left)
                .At(Anchor.Left)
                .As(out counter.pill),
            new Picture(Icons.Coin, 80).At(-127, 0),
            new Label("", Lettering.Number.Sized(48)).Sized(166, 0).At(2, 0).As(out counter.textCoin),
            // Nothing pays gems, so their count is kept but takes no room.
            new Label("", Lettering.Number)
                .As(out counter.textGem)
                .Hidden(),
            Buttons
                .Icon(Icons.Plus, ui.ShowCoinsShop, Hue.Mint, 72)
                .At(128, 2)
                .As(out ui.ButtonCoinsShop)
                .Named(nameof(ui.ShowCoinsShop))
        );
    }
}
