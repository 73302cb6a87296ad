/*
 * Holds the default end points of flights, in canvas units, whereas icons move in world units.
 * FlyInRunner.TargetOf divides by Viewport.WorldUnit, but only for a flight's own target, so a
 * caller that passes an anchor as an explicit end must convert it first.
 */
namespace Brixolo.Game.PlayUi;

/// <summary>The points of the canvas that icons fly to.</summary>
public static class FlyInAnchors
{
    const float BoosterBarY = -795;
    /// <summary>
    /// The step from one booster to the next: Booster_2 is at x = 0, Booster_1 at -198 and
    /// Booster_3 at 198.
    /// </summary>
    const float BoosterPitch = 198;

    public static readonly Vector2 posCoin = TopBar.Coin;
    public static readonly Vector2 posGem = TopBar.Coin;
    public static readonly Vector2 posCoins_Game = TopBar.Coin;
    public static readonly Vector2 posCoins_PiggyBank = GoalWidget.IconPosition;
    public static readonly Vector2 posStars = new(0, TopBar.Y);
    public static readonly Vector2 posStars_1 = new(200, TopBar.Y);
    public static readonly Vector2 posStars_Game = GoalWidget.IconPosition;
    public static readonly Vector2 posStars_Game_Right = GoalWidget.IconPosition;
    /// <summary>
    /// Copies a field written above it; moved higher, it would read that field before it is set and
    /// get zero.
    /// </summary>
    public static readonly Vector2 posLatch = posStars_Game;
    public static readonly Vector2 posLatch_1 = posStars_Game_Right;
    public static readonly Vector2 posCrowns_Game = new(200, TopBar.Y);
    public static readonly Vector2 posTrophy_Gold = new(0, 320);
    public static readonly Vector2 posTutorialHand = Vector2.Zero;
    public static readonly Vector2 posLightning = GoalWidget.IconPosition;

    /// <summary>A booster's button. At home, which has none, its icons leave by the same place.</summary>
    public static Vector2 posBooster(Stock booster) =>
        new((booster - Stock.Booster_2) * BoosterPitch, BoosterBarY);
}
