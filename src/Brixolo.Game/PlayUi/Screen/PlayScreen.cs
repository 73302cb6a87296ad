/*
 * Builds the play scene as one tree of nodes under a CtrUI and wires it on the way. Build lists
 * the parts, and the private helpers each make one of them. As stores a new node in a field of the
 * screen, the starter or the booster bar, while buttons receive methods of CtrUI, PlayExits or the
 * bar as their actions. Because these fields are filled while the arguments are evaluated, the
 * order of the parts is also an order of initialisation.
 */
namespace Brixolo.Game.PlayUi;

static class PlayScreen
{
    const float ScoreY = 745;

    /// <summary>Leaves room at its left for the Classic legend.</summary>
    const float ScoreWidth = 510;
    const float BoosterBarY = -795;

    public static Node Build()
    {
        var ui = new CtrUI();
        // Must exist before the tree, because RestartScreen.Build binds its buttons to methods of
        // this object at once.
        ui.exits = new PlayExits(ui);
        // Arguments are evaluated from first to last. Starter sets ui.gameStarter and its
        // boosters, so the node stored in hintsParent has to stay below it; moved above, it would
        // meet a null gameStarter.
        return ui.With(
            new Backdrop().As(out ui.ImageBackground),
            Starter(ui).As(out ui.gameStarter),
            Score().At(0, ScoreY),
            ModePanels(ui).At(190, TopBar.Y),
            Buttons
                .Icon(Icons.Pause, ui.Click_Pause)
                .AlsoNamed(nameof(CommonUI.ButtonSetting), nameof(CommonUI.Click_PopupSetting))
                .At(TopBar.ControlX, TopBar.Y)
                .As(out ui.ButtonPause),
            Comments(ui).OnLayer(Layer.Comments),
            new Node().As(out ui.gameStarter.boosters.hintsParent),
            new Node
            {
                new Blocker().As(out ui.ScreenBlocker).Hidden(),
                new Blocker().As(out ui.ScreenBlocker_Tutorial).Hidden(),
                new TapToPlay(ui.Close_ScreenTapToPlay).As(out ui.ScreenTapToPlay).Hidden(),
            }.OnLayer(Layer.Blockers),
            RestartScreen.Build(ui.exits).OnLayer(Layer.Panels).As(out ui.Popup_Game_Restart).Hidden(),
            new PopupGameComplete().OnLayer(Layer.Panels).As(out ui.Popup_Game_Complete).Hidden(),
            // Over the panels and popups too: nothing may be pressed between a way out and its load.
            new Blocker()
                .OnLayer(Layer.Curtain)
                .As(out ui.ScreenBlocker_Leaving)
                .Hidden(),
            new PopupManager
            {
                { PopupId.GameContinue, ContinueScreen.Build() },
                { PopupId.Settings, Settings(ui) },
                { PopupId.Store, StoreScreen.Build() },
            },
            new BackKeyPause(ui.OpenSettings).As(out ui.backKey),
            new CtrPool(),
            // After the board, so that it has the last word on the coin counter.
            new CtrGame()
        );
    }

    static GameStarter Starter(CtrUI ui)
    {
        var starter = new GameStarter(GameSession.Setup.Launch.Presets) { ctrlUI = ui }.Stretched();
        // Assigned to the starter before Build goes on, since Build reaches the bar through
        // starter.boosters. The local is used for the wiring below: the dimmer's press calls the
        // bar's Disarm, and the dimmer itself becomes its boostersBlocker.
        var bar = starter.boosters = new BoosterBar { screen = ui };
        return starter.With(
            new Node().Stretched().As(out starter.boardParent),
            new Node { TakesHits = true }
                .Sized(1080, 1290)
                .At(0, -70)
                .As(out starter.fieldBlocker),
            bar.At(0, BoosterBarY).As(out ui.Boosters_Panel),
            new Button(bar.Disarm) { Bleed = Bleed.Window }
                .With(new Fill(Palette.Dimmer).Stretched())
                .OnLayer(Layer.BoosterDimmer)
                .As(out bar.boostersBlocker)
                .Hidden()
        );
    }

    static ScoreCounter Score()
    {
        var score = new ScoreCounter();
        return score.With(
            score.label = new Label("0", Lettering.Score).Sized(ScoreWidth, 0).Named("textScore")
        );
    }

    /// <summary>They share one place; the board shows the one that suits its mode.</summary>
    static Node ModePanels(CtrUI ui)
    {
        // Each counter is itself the panel that is shown or hidden, with its label inside. The
        // date and the rank have no counter here; CtrUI writes them through textDayMMMMd and
        // textRank.
        var (best, stars) = (new TopScoreCounter(), new StarsCounter());
        return new Node
        {
            best.With(Readout(Icons.TrophyGold, best.label = Gold().Named("textTopScore")))
                .As(out ui.Panel_Best)
                .Hidden(),
            stars.With(Readout(Icons.Star, stars.label = Gold())).As(out ui.Panel_Star).Hidden(),
            Readout(Icons.Calendar, Gold().As(out ui.textDayMMMMd)).As(out ui.Panel_dayMMMMd).Hidden(),
            new FaceButton(ui.ShowLeaderBoard_High_Scores, Readout(Icons.Podium, Gold().As(out ui.textRank)))
                .Sized(340, 96)
                .As(out ui.Panel_Rank)
                .Hidden(),
        };
    }

    /// <summary>An icon and its text, which grow leftwards from the pause button.</summary>
    static Node Readout(Sprite icon, Label text) => new Amount(icon, text).Pivoted(Anchor.Right).At(170, 0);

    /// <summary>
    /// Each call makes a new label, so the readouts do not share one. It reads 0 until something
    /// writes to it.
    /// </summary>
    static Label Gold() => new("0", Lettering.Number.Sized(48).Colored(Palette.Gold));

    /// <summary>
    /// The outer nodes hold the places at 330 and 470, and only the comments inside them are
    /// hidden, so a flash need not know where it appears.
    /// </summary>
    static Node Comments(CtrUI ui) =>
        new()
        {
            new Node { new Comment(Comment.ForScores).As(out ui.imageScoreCommemt).Hidden() }.At(0, 330),
            new Node { new Comment(Comment.ForCombos).As(out ui.imageComboCommemt).Hidden() }.At(0, 470),
            new ComboEffectText().At(0, 130).As(out ui._ComboEffectText),
        };

    /// <summary>
    /// The buttons are made in a function of the popup, because Resume needs the Close of the very
    /// popup that is being built.
    /// </summary>
    static SettingsPopup Settings(CtrUI ui) =>
        SettingsScreen.Build(
            "Paused",
            popup =>
                [
                    new Row(gap: 26)
                    {
                        // The first press raises the leaving blocker, which lies on the curtain
                        // layer, and PlayExits drops a second press.
                        Buttons
                            .Secondary("Home", ui.exits.LoadScene_Home_Scene, Icons.Home)
                            .Sized(Buttons.HalfWidth, Buttons.Height),
                        Buttons
                            .Primary("Resume", popup.Close, Icons.Play)
                            .Sized(Buttons.HalfWidth, Buttons.Height)
                            .Named("Resume"),
                    },
                ]
        );
}
