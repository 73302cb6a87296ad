/*
 * Sends game events to two analytics outlets: progression, resource and advert events go to the
 * service behind Outside.PlayAnalytics, while play counts and item events go to AppStats. The
 * public methods fix the status, flow or advert type and hand the rest to Progression, Resource or
 * Advert, which build the final names and make the call. No state is kept here, so LevelOf and
 * LevelId read the player's progress at the moment they are called. Resource events leave after a
 * delay, the others at once.
 */
namespace Brixolo.Game.App;

/// <summary>The vocabulary of progression, resource and advert events.</summary>
public static class PlayStats
{
    /// <summary>
    /// Read from Outside at each use and not kept, so a call reaches the service that is set at
    /// that moment.
    /// </summary>
    static IPlayAnalytics Service => Outside.PlayAnalytics;

    /// <summary>A stock as the events name it.</summary>
    public static string NameOf(Stock stock) =>
        stock switch
        {
            Stock.Booster_1 => "FirstBooster",
            Stock.Booster_2 => "SecondBooster",
            Stock.Booster_3 => "ThirdBooster",
            _ => "Coins",
        };

    /// <summary>The stage, day of the month or Journey level being played; none in the tutorial.</summary>
    public static int? LevelOf(PlayMode mode) =>
        mode switch
        {
            PlayMode.Classic => UserProgress.Current.Stage_Level,
            PlayMode.DailyChallenge => GameManager.Instance.date_DailyChallenge.Day,
            PlayMode.Journey => JourneyProgress.Completed.Plus(1),
            _ => null,
        };

    /// <summary>An item id such as "ClassicLevel0003"; none in the tutorial.</summary>
    public static string? LevelId(PlayMode mode, int? level = null) =>
        LevelOf(mode) is { } current ? $"{mode}Level{level ?? current:0000}" : null;

    public static void Event_PlayStats_NewProgressionEvent_Start(PlayMode gameMode, int level) =>
        Progression(ProgressionStatus.Start, gameMode, level, null);

    /// <summary>
    /// Of the three progression events this alone carries a score; the start and the failure pass
    /// null.
    /// </summary>
    public static void Event_PlayStats_NewProgressionEvent_Complete(
        PlayMode gameMode,
        int level,
        int score
    ) => Progression(ProgressionStatus.Complete, gameMode, level, score);

    public static void Event_PlayStats_NewProgressionEvent_Fail(PlayMode gameMode, int level) =>
        Progression(ProgressionStatus.Fail, gameMode, level, null);

    public static void Event_PlayStats_Coins_Earned(int amount, string itemType, string itemId) =>
        Resource(ResourceFlow.Source, NameOf(Stock.Coins), amount, itemType, itemId);

    public static void Event_PlayStats_Coins_Spent(int amount, string itemType, string itemId) =>
        Resource(ResourceFlow.Sink, NameOf(Stock.Coins), amount, itemType, itemId);

    /// <summary>
    /// The currency is sent just as given, so a caller should pass a name from NameOf to match the
    /// coin events' vocabulary.
    /// </summary>
    public static void Event_PlayStats_Boosters_Earned(
        string currency,
        int amount,
        string itemType,
        string itemId
    ) => Resource(ResourceFlow.Source, currency, amount, itemType, itemId);

    public static void Event_PlayStats_Boosters_Spent(
        string currency,
        int amount,
        string itemType,
        string itemId
    ) => Resource(ResourceFlow.Sink, currency, amount, itemType, itemId);

    /// <summary>
    /// Sends the grade first and then the level through the same AppStats method. Level 9999 sends
    /// both events; level 10000 sends the grade alone.
    /// </summary>
    public static void Record_PlayStats_level_play(int level_no, int clear_grade)
    {
        AppStats.LogEvent_AppStats_EventCountPlayGame(clear_grade);
        if (level_no <= 9999)
            AppStats.LogEvent_AppStats_EventCountPlayGame(level_no);
    }

    public static void Record_PlayStats_item_earn(string itemname, int itemcount) =>
        AppStats.LogEvent_AppStats_EventEarnVirtualCurrency(itemcount, itemname);

    /// <summary>
    /// Sends the same event as a plain earning, so the advert as its source does not appear in it.
    /// </summary>
    public static void Record_PlayStats_item_earn_ad(string itemname, int itemcount) =>
        Record_PlayStats_item_earn(itemname, itemcount);

    public static void Record_PlayStats_item_earn_buy(string itemname, int itemcount) =>
        Record_PlayStats_item_earn(itemname, itemcount);

    public static void Record_PlayStats_item_use(string itemname, int itemcount, string placement) =>
        AppStats.LogEvent_AppStats_EventSpendVirtualCurrency(placement, itemcount, itemname);

    public static void Record_PlayStats_ad_banner_shown(string placement) =>
        Advert(AdvertAction.Show, AdvertType.Banner, placement);

    public static void Record_PlayStats_ad_interstitial_shown(string placement, string advertiser) =>
        Advert(AdvertAction.Show, AdvertType.Interstitial, placement, advertiser);

    /// <summary>
    /// No advertiser is known here, so Advert falls back to the name of the current network.
    /// </summary>
    public static void Record_PlayStats_ad_interstitial_shown_failed(string placement) =>
        Advert(AdvertAction.FailedShow, AdvertType.Interstitial, placement);

    public static void Record_PlayStats_ad_rewarded_shown(string placement, string advertiser) =>
        Advert(AdvertAction.Show, AdvertType.RewardedVideo, placement, advertiser);

    public static void Record_PlayStats_ad_rewarded_shown_failed(string placement) =>
        Advert(AdvertAction.FailedShow, AdvertType.RewardedVideo, placement);

    /// <summary>An earned reward also restarts the interstitial cooldown.</summary>
    public static void Record_PlayStats_ad_rewarded_earned(string placement, string advertiser)
    {
        Advert(AdvertAction.RewardReceived, AdvertType.RewardedVideo, placement, advertiser);
        AdvertControl.Current.Reset_CooldownTimes_Ads();
    }

    /// <summary>
    /// Numbers are padded with zeros, so level 3 becomes "Level0003", while 12345 keeps all its
    /// digits. The mode goes out as its enum number, so renumbering PlayMode would change the names
    /// of the events.
    /// </summary>
    static void Progression(ProgressionStatus status, PlayMode mode, int level, int? score) =>
        Service.Progression(status, $"GameMode{(int)mode:00}", $"Level{level:0000}", score);

    /// <summary>
    /// The event is sent after the delay, not before this method returns. Service is read inside
    /// the callback, so it is the one set when the delay ends.
    /// </summary>
    static void Resource(ResourceFlow flow, string currency, int amount, string itemType, string itemId) =>
        Tasks.Delay(1).Then(() => Service.Resource(flow, currency, amount, itemType, itemId));

    /// <summary>
    /// A null advertiser takes the current network's name. Lowering the case by the invariant
    /// culture gives one spelling whatever the player's language.
    /// </summary>
    static void Advert(AdvertAction action, AdvertType type, string placement, string? advertiser = null) =>
        Service.Advert(action, type, (advertiser ?? Outside.Adverts.Network).ToLowerInvariant(), placement);
}
