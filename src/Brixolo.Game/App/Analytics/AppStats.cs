/*
 * Turns game moments into event names for the analytics backend. Most numbers are written into the
 * name itself, padded with zeros, while level-ups and currency changes keep a fixed name and carry
 * their details as parameters. All of it ends in Send, which passes an event on only while the
 * cloud's appCloudInitialized flag is set.
 */
namespace Brixolo.Game.App;

/// <summary>The vocabulary of named events. Until the backend is ready they are dropped, not queued.</summary>
public static class AppStats
{
    /// <summary>
    /// Read anew for each event, so the name carries the mode at the moment of the call.
    /// GameManager.Instance must exist by then.
    /// </summary>
    static int Mode => (int)GameManager.Instance.game_mode;

    public static void LogEvent_AppStats_EventAppOpen() => Send("app_open");

    public static void LogEvent_AppStats_privacy_agree() => Send("privacy_agree");

    public static void LogEvent_AppStats_EventLogin() => Send("login");

    public static void LogEvent_AppStats_EventConsentBegin() => Send("consent_begin");

    public static void LogEvent_AppStats_EventConsentComplete() => Send("consent_complete");

    public static void LogEvent_AppStats_EventTutorialBegin() => Send("tutorial_begin");

    /// <summary>
    /// The format sets a least width, not a limit: step 3 gives tutorial_step_03, and step 120
    /// gives tutorial_step_120.
    /// </summary>
    public static void LogEvent_AppStats_EventTutorial_step(int step_no) =>
        Send($"tutorial_step_{step_no:00}");

    public static void LogEvent_AppStats_EventTutorial_skip_total() => Send("tutorial_skip_total");

    public static void LogEvent_AppStats_EventTutorialComplete() => Send("tutorial_complete");

    public static void LogEvent_AppStats_first_game_play() => Send("first_game_play");

    public static void LogEvent_AppStats_click_home_play_mode() => Send($"click_home_play_mode_{Mode:00}");

    public static void LogEvent_AppStats_click_home_menu_bottom(int indexMenu) =>
        Send($"click_home_menu_bottom_{indexMenu:00}");

    /// <summary>
    /// No underscore stands before the number: mode 2 gives click_home_play_mode_menu02, where the
    /// play event gives click_home_play_mode_02.
    /// </summary>
    public static void LogEvent_AppStats_click_home_play_mode_menu() =>
        Send($"click_home_play_mode_menu{Mode:00}");

    /// <summary>
    /// The play count is part of the name, so each count is an event of its own: 12 gives
    /// level_play_000012.
    /// </summary>
    public static void LogEvent_AppStats_Event_level_play(int n_play) => Send($"level_play_{n_play:000000}");

    /// <summary>
    /// The number follows the word directly, as in level_play_type03.
    /// </summary>
    public static void LogEvent_AppStats_Event_level_play_type(int n_type) =>
        Send($"level_play_type{n_type:00}");

    /// <summary>
    /// Levels are padded to three digits after "lv", so 7 gives level_play_1st_lv007; the star
    /// events below pad to two, as in level_play_1st_star_07.
    /// </summary>
    public static void LogEvent_AppStats_Event_level_play_1st(int no) => Send($"level_play_1st_lv{no:000}");

    public static void LogEvent_AppStats_Event_level_play_2nd(int no) => Send($"level_play_2nd_lv{no:000}");

    public static void LogEvent_AppStats_Event_level_play_1st_star(int no) =>
        Send($"level_play_1st_star_{no:00}");

    public static void LogEvent_AppStats_Event_level_play_2nd_star(int no) =>
        Send($"level_play_2nd_star_{no:00}");

    public static void LogEvent_AppStats_EventViewItemList() => Send("view_item_list");

    public static void LogEvent_AppStats_EventSelect_menu(int menu_no) => Send($"select_menu_{menu_no:00}");

    /// <summary>
    /// The character goes as text and the level as a number: character 7 at level 12 sends
    /// "character_0007" and 12.
    /// </summary>
    public static void LogEvent_AppStats_EventLevelUp(int indexCharacter, int levelCharacter) =>
        Send("level_up", ("character", $"character_{indexCharacter:0000}"), ("level", levelCharacter));

    /// <summary>
    /// Amount and currency are parameters, so one event name serves for all currencies.
    /// </summary>
    public static void LogEvent_AppStats_EventEarnVirtualCurrency(int value, string currencyName) =>
        Send("earn_virtual_currency", ("value", value), ("virtual_currency_name", currencyName));

    public static void LogEvent_AppStats_EventSpendVirtualCurrency(
        string itemName,
        int value,
        string currencyName
    ) =>
        Send(
            "spend_virtual_currency",
            ("item_name", itemName),
            ("value", value),
            ("virtual_currency_name", currencyName)
        );

    /// <summary>
    /// The play number is not padded but the score is, to eight digits: play 3 with 1200 points
    /// gives play_3_score_00001200.
    /// </summary>
    public static void LogEvent_AppStats_EventPlay_n_Score(int play_n, int score) =>
        Send($"play_{play_n}_score_{score:00000000}");

    public static void LogEvent_AppStats_EventDailyReward_day_n(int day_n) =>
        Send($"daily_reward_day_{day_n:00000}");

    public static void LogEvent_AppStats_EventUseItem(int indexItem) => Send($"use_item_{indexItem:000}");

    /// <summary>
    /// Item 5 gives get_item_005_coins here and get_item_005_ads below, so the two ways of getting
    /// an item are counted apart.
    /// </summary>
    public static void LogEvent_AppStats_EventGetItem_Coins(int indexItem) =>
        Send($"get_item_{indexItem:000}_coins");

    public static void LogEvent_AppStats_EventGetItem_Ads(int indexItem) =>
        Send($"get_item_{indexItem:000}_ads");

    /// <summary>
    /// Carries only the count, as in continue_game_0002. How the continue was paid for is told by
    /// the two separate events below.
    /// </summary>
    public static void LogEvent_AppStats_EventContinueGame(int countNo) =>
        Send($"continue_game_{countNo:0000}");

    public static void LogEvent_AppStats_EventContinueGame_Coins() => Send("continue_game_coins");

    public static void LogEvent_AppStats_EventContinueGame_Ads() => Send("continue_game_ads");

    public static void LogEvent_AppStats_EventPlayDailyChallenge() => Send("play_daily_challenge");

    public static void LogEvent_AppStats_EventPlayDailyChallenge_Ads() => Send("play_daily_challenge_ads");

    /// <summary>
    /// Day 3 gives get_dayilyreward_0003, a different name from the daily_reward_day_00003 of
    /// EventDailyReward_day_n.
    /// </summary>
    public static void LogEvent_AppStats_EventGetDailyReward(int day) => Send($"get_dayilyreward_{day:0000}");

    public static void LogEvent_AppStats_EventGetDailySpin(int spin) => Send($"get_dayilyspin_{spin:00}");

    public static void LogEvent_AppStats_EventCountPlayGame(int no) => Send($"count_playgame_{no:0000}");

    public static void LogEvent_AppStats_EventStageLevel(int no) => Send($"stagelevel_{no:0000}");

    /// <summary>
    /// Sends two events, one for the step and one for the total, so a caller that also reports the
    /// total itself would count the skip twice.
    /// </summary>
    public static void LogEvent_AppStats_EventTutorial_skip_step(int step_no)
    {
        Send($"tutorial_skip_step_{step_no:00}");
        LogEvent_AppStats_EventTutorial_skip_total();
    }

    /// <summary>
    /// The name is already built when the flag is tested, so a dropped event still costs its
    /// formatting. Without parameters the backend gets an empty array, not null.
    /// </summary>
    static void Send(string name, params (string, object)[] parameters)
    {
        if (GameManager.Instance.Cloud.appCloudInitialized)
            Outside.AppAnalytics.LogEvent(name, parameters);
    }
}
