/*
 * Defines what can fly, as Flight records that the front classes pass to FlyInRunner.Fly. Of
 * builds a record together with its icon template, and the runner looks up an icon's pool by that
 * template, so the records are built once and kept in static fields. Copies made using "with"
 * share the template, and so the pool, unless they replace the icon. Booster and MultiStar only
 * look up arrays filled when the class is initialised.
 */
using static Brixolo.Game.App.SoundList;
using static Brixolo.Game.PlayUi.FlyInAnchors;
using static Brixolo.Game.PlayUi.IconCount;

namespace Brixolo.Game.PlayUi;

/// <summary>Every kind of fly-in. An icon's side is that at scale 1, before its motion grows it.</summary>
static class Flights
{
    const int MostStarsOnABadge = 9;

    // csharpier-ignore-start
    public static readonly Flight Coin          = Of(Icons.Coin,      80,  HomeCoins, Motion.HomeCoin,  sound_common_sfx_coin, posCoin);
    public static readonly Flight Gem           = Of(Icons.Gem,       80,  HomeCoins, Motion.HomeCoin,  sound_common_sfx_gem,  posGem);
    /// <summary>
    /// The side of 44 grows to 110 at scale 2.5, then settles at 22.
    /// </summary>
    public static readonly Flight PlayCoin      = Of(Icons.Coin,      44,  PlayCoins, Motion.PlayCoin,  sound_play_sfx_coin,   posCoins_Game);
    /// <summary>
    /// Has no target of its own, so callers must pass an end point; without one the icons would fly
    /// to (0, 0), the centre.
    /// </summary>
    public static readonly Flight NextBrickCoin = Of(Icons.Coin,      64,  PlayCoins, Motion.NextBrick, sound_play_sfx_star);
    public static readonly Flight PiggyCoin     = Of(Icons.Coin,      44,  One,       Motion.Piggy,     sound_play_sfx_coin,   posCoins_PiggyBank);
    public static readonly Flight Star          = Of(Icons.Star,      84,  OneEach,   Motion.Plain,     special_6,             posStars, posStars_1);
    public static readonly Flight BoardStar     = Of(Icons.Star,      84,  OneEach,   Motion.BoardStar, special_6,             posStars_Game, posStars_Game_Right);
    public static readonly Flight Stone         = Of(Icons.Stone,     76,  OneEach,   Motion.Stone,     special_6,             posStars_Game, posStars_Game_Right);
    public static readonly Flight NextBrickStar = Of(Icons.Star,      64,  PlayCoins, Motion.NextBrick, sound_play_sfx_star);
    public static readonly Flight Latch         = Of(Icons.Latch,     84,  OneEach,   Motion.Plain,     special_powerup_13,    posLatch, posLatch_1);
    /// <summary>
    /// The side of 28 grows tenfold to 280, then settles at 84, three times its size.
    /// </summary>
    public static readonly Flight Crown         = Of(Icons.Crown,     28,  OneEach,   Motion.Crown,     sound_play_sfx_coin,   posCrowns_Game);
    public static readonly Flight GoldTrophy    = Of(Icons.TrophyGold,   340, Trophies, Motion.Trophy,  sound_play_sfx_coin,   posTrophy_Gold);
    public static readonly Flight SilverTrophy  = Of(Icons.TrophySilver, 340, Trophies, Motion.Trophy,  sound_play_sfx_coin,   posTrophy_Gold);
    public static readonly Flight BronzeTrophy  = Of(Icons.TrophyBronze, 340, Trophies, Motion.Trophy,  sound_play_sfx_coin,   posTrophy_Gold);
    public static readonly Flight TutorialHand  = Of(Icons.Hand,      120, Boosters,  Motion.Booster,   sound_play_sfx_coin,   posTutorialHand);
    public static readonly Flight Lightning     = Of(Icons.Lightning, 60,  Boosters,  Motion.Booster,   sound_play_sfx_coin,   posLightning);
    /// <summary>
    /// Silent and without a target: GetLightning passes the end point with each call.
    /// </summary>
    public static readonly Flight Strike        = Of(Icons.Lightning, 60,  Boosters,  Motion.Straight,  sound: null);
    // csharpier-ignore-end

    static readonly Flight[] BoosterFlights =
    [
        Booster(Icons.BoosterExplosion, Stock.Booster_1),
        Booster(Icons.BoosterHammer, Stock.Booster_2),
        Booster(Icons.BoosterRefresh, Stock.Booster_3),
    ];

    /// <summary>
    /// Range(2, 8) yields 2 to 9, so index 0 holds the badge for two stars and index 7 the one for
    /// nine or more. MultiStar subtracts 2 to match, and 12 stars become 9 and then index 7.
    /// StarBadge copies BoardStar, and static fields are set in the order they are written, so this
    /// must stay below it.
    /// </summary>
    static readonly Flight[] StarBadges = [.. Enumerable.Range(2, MostStarsOnABadge - 1).Select(StarBadge)];

    /// <summary>
    /// The index is the distance from Booster_1, so the array must keep the order of Stock. A stock
    /// other than these three falls outside it and throws.
    /// </summary>
    public static Flight Booster(Stock booster) => BoosterFlights[booster - Stock.Booster_1];

    /// <summary>One badge that stands for two stars or more.</summary>
    public static Flight MultiStar(int stars) => StarBadges[Math.Min(stars, MostStarsOnABadge) - 2];

    static Flight Booster(Sprite icon, Stock booster) =>
        Of(icon, 96, Boosters, Motion.Booster, sound_play_sfx_coin, posBooster(booster));

    static Flight StarBadge(int stars)
    {
        // Eight stars read "x8"; nine and more share "9+".
        var text = stars < MostStarsOnABadge ? $"x{stars}" : $"{stars}+";
        var badge = new Template(
            $"Flying stars {text} ",
            () => new Picture(Icons.Star, 124) { new Label(text, Lettering.Outlined.Sized(56)).At(46, -40) }
        );
        // The sound and both targets stay those of BoardStar. One icon is enough, as the badge
        // itself tells the number.
        return BoardStar with { Icon = badge, Count = One, Motion = Motion.MultiStar };
    }

    static Flight Of(
        Sprite art,
        float side,
        IconCount count,
        Motion motion,
        string? sound,
        Vector2 target = default,
        Vector2? dailyTarget = null
    )
    {
        // Detail is fixed here from the motion given. A copy with another motion keeps it: the
        // tutorial hand flown with Motion.Straight still has the Detail of 2 that came from
        // Motion.Booster.
        var icon = new Template(
            $"Flying {Path.GetFileNameWithoutExtension(art.Asset)} ",
            () => new Picture(art, side) { Detail = motion.Grown }
        );
        return new Flight(icon, count, motion, sound, target, dailyTarget);
    }
}
