/*
 * Builds the developer panel's rows of buttons, each of which opens a popup. All buttons but those
 * of the booster lessons are made by Opening, which closes the panel and then runs the given
 * action with the scene's popup manager. Some actions use that manager's own popups, while others
 * ignore it and show a template directly. The templates held here serve the popups whose classes
 * offer a Build method but no template of their own.
 */
namespace Brixolo.Game.HomeOlder;

/// <summary>
/// The developer panel's page of pieces that no screen opens, or that a screen opens only at its moment:
/// each opens over the current screen and closes with the back key.
/// </summary>
static class GalleryRows
{
    /// <summary>
    /// Building the rows opens nothing, because the actions are delegates that look up their popup
    /// or template only when pressed. The list of booster lessons is the exception: it is read
    /// while the rows are built, so a lesson added to it later gets no button in rows that already
    /// exist.
    /// </summary>
    public static DeveloperRow[] All(DeveloperPanel panel) =>
        [
            new(
                "Older popups",
                "Gallery_Popups",
                Opening(panel, "Wheel", "Wheel", popups => popups.popup_bonusSpin?.Show()),
                Opening(panel, "Daily", "DailyReward", popups => popups.popup_dailyReward?.Show()),
                Opening(panel, "Gems", "GemShop", _ => OlderHomePopups.GemShop.Show()),
                Opening(
                    panel,
                    "Piggy",
                    "PiggyBank",
                    popups => (popups.popup_piggyBank?.Show() as PopupPiggyBank)?.ShowTestButtons()
                ),
                Opening(panel, "Piggy lesson", "PiggyLesson", _ => PopupTutorial_PiggyBank.Template.Show())
            ),
            new(
                "List widgets",
                "Gallery_Lists",
                Opening(panel, "Letters", "Letters", _ => LetterList.Show()),
                Opening(panel, "Topics", "Topics", _ => TopicList.Show())
            ),
            new(
                "Counters",
                "Gallery_Counters",
                Opening(panel, "Coins, lives", "Counters", _ => Counters.Show())
            ),
            new("Sounds", "Gallery_Sounds", Opening(panel, "Level frame", "Sounds", _ => Sounds.Show())),
            new(
                "Highlights",
                "Gallery_Highlights",
                Opening(panel, "Rocket area", "RocketArea", _ => RocketArea.Show())
            ),
            new(
                "Prize popups",
                "Gallery_Prizes",
                Opening(panel, "Coins", "Coins", _ => OlderHomePopups.ShowPrize(WheelFace.Segments[0])),
                Opening(panel, "Booster", "Booster", _ => OlderHomePopups.ShowPrize(WheelFace.Segments[1]))
            ),
            new(
                "Level frame",
                "Gallery_Frame",
                Opening(panel, "main", "Main", _ => PopupMainMenu.Template.Show()),
                Opening(panel, "grid", "Grid", _ => LevelGrid.Template.Show()),
                Opening(panel, "Won", "Won", _ => PackLevelCompletePopup.Template.Show()),
                Opening(panel, "Advert", "Advert", _ => ShowAdvertReward())
            ),
            new(
                "Frame menus",
                "Gallery_Menus",
                Opening(panel, "How to play", "Tutorial", _ => PopupTutorial.Template.Show()),
                Opening(panel, "My page", "MyPage", _ => PopupMyPage.Template.Show())
            ),
            new(
                "Booster lessons",
                "Gallery_Lessons",
                [
                    .. Modes.CountDownFirst.BoosterLessons.All.Select(lesson => new DeveloperButton(
                        lesson.Booster.ToString(),
                        lesson.Booster.ToString(),
                        () =>
                        {
                            // These buttons repeat the closing step of Opening because a lesson is
                            // opened without the popup manager. Each lambda holds the lesson it
                            // was made for, and the lesson's booster name serves as both the text
                            // and the ending.
                            panel.Debug_Close_DebugPanel();
                            Modes.CountDownFirst.BoosterLessons.Open(lesson);
                        }
                    )),
                ]
            ),
            new(
                "Panels",
                "Gallery_Panels",
                Opening(panel, "Ranking", "Ranking", _ => RankingPopup.Template.Show()),
                Opening(panel, "Challenge", "Challenge", _ => PanelChallenge.Template.Show()),
                Opening(panel, "Pool", "Pool", _ => PoolPopup.Template.Show()),
                Opening(panel, "Game panel", "GamePanel", _ => GamePanelPopup.Template.Show())
            ),
        ];

    static void ShowAdvertReward()
    {
        // The reward popup is opened straight after this call, without waiting for or checking a
        // result.
        ShowAds.Show();
        // The amount is set on the popup that Show returns, so coinsRewarded does not hold it yet
        // while Show itself is running. If Show returns null or another kind of popup, nothing is
        // set.
        if (RewardAdGrantedPopup.Template.Show() is RewardAdGrantedPopup popup)
            popup.coinsRewarded = PopupGameSettings.Current.coinsReward;
    }

    /// <summary>
    /// Each template pairs a name with a method that builds the popup, and the method is handed
    /// over here, not called. Popups can be looked up by template name, as LevelGrid does with
    /// OpenCopy, so keep the names distinct.
    /// </summary>
    public static readonly GamePopupTemplate Counters = new("popup_counters", CountersPopup.Build);

    public static readonly GamePopupTemplate Sounds = new("popup_sounds", SoundsPopup.Build);

    public static readonly GamePopupTemplate RocketArea = new("popup_rocketArea", RocketAreaPopup.Build);

    public static readonly GamePopupTemplate TopicList = new("popup_topics", TopicListPopup.Build);

    public static readonly GamePopupTemplate LetterList = new("popup_letters", LetterListPopup.Build);

    /// <summary>
    /// Makes a button whose action gets the popup manager at the moment of the press. Taking the
    /// manager while the rows are built would tie the button to whatever scene was current then.
    /// </summary>
    static DeveloperButton Opening(
        DeveloperPanel panel,
        string text,
        string ending,
        Action<GamePopupManager> open
    ) =>
        new(
            text,
            ending,
            () =>
            {
                // The panel closes before the action runs, and it stays closed even if the action
                // opens nothing, as when popup_bonusSpin is null.
                panel.Debug_Close_DebugPanel();
                open(OlderHomePopups.InThisScene());
            }
        );
}
