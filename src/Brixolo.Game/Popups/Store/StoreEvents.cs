/*
 * Turns purchases and free coins into PlayStats events and builds their item ids. Place supplies
 * the ending of an id from the current scene, or null, in which case the coin event of a pack or
 * of free coins is left out. Booster and theme events do not depend on it.
 */
namespace Brixolo.Game.Popups;

/// <summary>What the store reports to analytics.</summary>
static class StoreEvents
{
    const string ThemeItem = "ThemeSkin";

    public static void PackBought(BoosterPack pack, PlayMode mode)
    {
        var booster = PlayStats.NameOf(pack.Booster);
        PlayStats.Event_PlayStats_Boosters_Earned(
            booster,
            pack.Count,
            "Coins",
            $"{booster}{pack.Count:0000}"
        );
        // In play the ending is the mode's word and a four-digit level, so Journey level 12 gives
        // "DailyJourney0012".
        var modeWord = mode == PlayMode.Journey ? "DailyJourney" : $"{mode}";
        if (Place(mode, inPlay: $"{modeWord}{PlayStats.LevelOf(mode):0000}") is { } place)
            PlayStats.Event_PlayStats_Coins_Spent(pack.Price, booster, $"{booster}{pack.Count:000}{place}");
    }

    public static void ThemeBought(int index, int price)
    {
        // An unlocked theme is reported as a booster earned, with the theme's index going into the
        // coin event alone.
        PlayStats.Event_PlayStats_Boosters_Earned(ThemeItem, 1, ThemeItem, $"{ThemeItem}0001");
        PlayStats.Event_PlayStats_Coins_Spent(price, ThemeItem, $"{ThemeItem}{index:000}");
    }

    public static void FreeCoinsEarned(int amount, PlayMode mode)
    {
        if (Place(mode, inPlay: $"{mode}") is { } place)
            PlayStats.Event_PlayStats_Coins_Earned(amount, "RewardVideo", $"FreeCoins{place}");
    }

    /// <summary>Where the store is open, as the item ids end. The tutorial is not reported.</summary>
    static string? Place(PlayMode mode, string inPlay) =>
        PlayManager.Instance.sceneType switch
        {
            SceneType.Home => "Home",
            SceneType.Result => "Result",
            SceneType.Play when mode != PlayMode.Tutorial => inPlay,
            _ => null,
        };
}
