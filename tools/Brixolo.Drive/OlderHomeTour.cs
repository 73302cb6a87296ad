/*
 * Builds the list of screens that walks through the older home. Main puts the game on its home
 * scene, and most other screens here start from Main and add the taps that open one popup or page.
 * The gallery is such a screen too, and the pieces in turn start from it, one button each. All
 * joins these with the screens of FirstCountTour, in the order in which they are to be shown.
 */
using Brixolo.Game.HomeOlder;

namespace Brixolo.Drive;

/// <summary>The older home, its popups and the developer gallery, and the first count-down board it leads to.</summary>
public static class OlderHomeTour
{
    /// <summary>A player who took today's reward, so that it does not open by itself over every page.</summary>
    public static readonly Screen Main = new(
        "older home",
        game =>
        {
            // The day is taken from game.Now with the time set to midnight, and it must be stored
            // before the home scene is entered, since the reward would otherwise open over it.
            game.Prefs.SetString("DateReward", $"{game.Now:yyyy-MM-dd}T00:00:00Z");
            game.Skip(Data.scene_home).Wait(2);
        }
    );

    /// <summary>
    /// Static fields are set from top to bottom, so this has to stay below Main; above it,
    /// Tour.From would be handed null.
    /// </summary>
    static readonly Screen Gallery = Tour.From(
        Main,
        "developer gallery",
        game => game.Tap("Debug_Open_DebugPanel").Wait(0.3f).Tap("Debug_Open_DebugSettings_4")
    ) with
    {
        Developer = true,
    };

    /// <summary>
    /// Button is the full name of the node to tap on the home scene.
    /// </summary>
    static readonly (string Name, string Button)[] Popups =
    [
        ("wheel", "Button_BonusSpin"),
        ("daily reward", "Button_DailyReward"),
        ("piggy bank", "Button_PiggyBank"),
        ("gem shop", "Button_GemShop"),
        ("player page", "Button_PlayerCard"),
        ("settings", "ButtonSetting"),
        ("coin shop", "ShowCoinsShop"),
    ];

    /// <summary>
    /// Button is only the end of a node's name: All puts "DebugButton_" before it, so "letters"
    /// taps "DebugButton_Gallery_Lists_Letters".
    /// </summary>
    static readonly (string Name, string Button)[] Pieces =
    [
        ("letters", "Gallery_Lists_Letters"),
        ("topics", "Gallery_Lists_Topics"),
        ("counters", "Gallery_Counters_Counters"),
        ("rocket area", "Gallery_Highlights_RocketArea"),
        ("coin prize", "Gallery_Prizes_Coins"),
        ("booster prize", "Gallery_Prizes_Booster"),
        ("level frame main", "Gallery_Frame_Main"),
        ("level frame grid", "Gallery_Frame_Grid"),
        ("level frame won", "Gallery_Frame_Won"),
        ("advert reward", "Gallery_Frame_Advert"),
        ("frame how to play", "Gallery_Menus_Tutorial"),
        ("frame player card", "Gallery_Menus_MyPage"),
        ("ranking rows", "Gallery_Panels_Ranking"),
        ("challenge panel", "Gallery_Panels_Challenge"),
        ("pool", "Gallery_Panels_Pool"),
        ("game panel", "Gallery_Panels_GamePanel"),
        ("piggy-bank lesson", "Gallery_Popups_PiggyLesson"),
    ];

    /// <summary>
    /// The range gives 1 to 5 and the filter drops 3, so pages 1, 2, 4 and 5 are drawn.
    /// </summary>
    public static Screen[] All =>
        [
            Main,
            .. Enumerable
                .Range(1, 5)
                .Where(page => page != 3)
                .Select(page => From(Main, $"older home, page {page}", $"Page_{page}")),
            Tour.From(Main, "trophies", game => game.Tap("Page_5").Wait(1).Tap("Click_Record_Category_2")),
            .. Popups.Select(popup => From(Main, popup.Name, popup.Button)),
            Tour.From(
                Main,
                "player page, choosing an icon",
                game =>
                    game.Tap("Button_PlayerCard").Wait(1).Tap("btnChange").Wait(0.3f).Tap("Button_IconNext")
            ),
            Tour.From(
                Main,
                "player page, an icon just bought for gems",
                game =>
                {
                    // The gems have to be there before the player page is opened and the purchase
                    // is tapped.
                    game.Prefs.SetInt(Wallet.GemKey, 20);
                    game.Tap("Button_PlayerCard").Wait(1).Tap("btnChange").Wait(0.3f);
                    // Moves three icons on from the one shown first, with a pause after each tap
                    // before the next.
                    foreach (var _ in Enumerable.Range(0, 3))
                        game.Tap("Button_IconNext").Wait(0.4f);
                    game.Tap("btnBuyGem");
                }
            ),
            Tour.From(
                Main,
                "name panel",
                game => game.Tap("Button_PlayerCard").Wait(1).Tap("Button_ChangeNickName")
            ),
            Tour.From(Main, "exit", game => game.Press(Key.Escape)),
            Gallery,
            .. Pieces.Select(piece =>
                From(Gallery, piece.Name, $"DebugButton_{piece.Button}") with
                {
                    Developer = true,
                }
            ),
            .. FirstCountTour.All,
        ];

    /// <summary>
    /// Covers the screens that are a single tap away; those that need waits, keys or several taps
    /// call Tour.From themselves.
    /// </summary>
    static Screen From(Screen before, string name, string button) =>
        Tour.From(before, name, game => game.Tap(button));
}
