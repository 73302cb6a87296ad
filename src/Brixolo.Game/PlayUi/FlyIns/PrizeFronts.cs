/*
 * Flies crowns, trophies and boosters by handing the matching Flight to the runner. Where an end
 * point is given, it is a world position that replaces the flight's target. The flights grant
 * nothing; only UserProgress_Current_Booster_Add does, and it shows no icon.
 */
namespace Brixolo.Game.PlayUi;

public sealed class GetCrowns_Game(FlyInRunner runner)
{
    public void GetItemCrowns_Game(int value, Vector2 firstPos) => runner.Fly(Flights.Crown, value, firstPos);
}

/// <summary>Without an end point, a trophy flies to its place on the level-complete panel.</summary>
public sealed class GetTrophy_Game(FlyInRunner runner)
{
    public void GetItemTrophy_Gold(int value, Vector2 firstPos, Vector2? endPos = null) =>
        runner.Fly(Flights.GoldTrophy, value, firstPos, endPos);

    public void GetItemTrophy_Silver(int value, Vector2 firstPos, Vector2? endPos = null) =>
        runner.Fly(Flights.SilverTrophy, value, firstPos, endPos);

    public void GetItemTrophy_Bronze(int value, Vector2 firstPos, Vector2? endPos = null) =>
        runner.Fly(Flights.BronzeTrophy, value, firstPos, endPos);
}

/// <summary>One of the three boosters, on the home screen or in play.</summary>
public sealed class GetBooster(FlyInRunner runner, Stock booster)
{
    /// <summary>
    /// Icons grow to twice their size and settle at 1 on the way to the booster's own button.
    /// </summary>
    public void GetItemBooster(int value, Vector2 firstPos) =>
        runner.Fly(Flights.Booster(booster), value, firstPos);

    /// <summary>
    /// The plain motion keeps the icon at scale 1 throughout, but still bursts before it flies.
    /// </summary>
    public void GetItemBooster_End(int value, Vector2 firstPos, Vector2 endPos) =>
        runner.Fly(Flights.Booster(booster) with { Motion = Motion.Plain }, value, firstPos, endPos);

    /// <summary>
    /// The grant is not awaited, so the amount may be added after this returns.
    /// </summary>
    public void UserProgress_Current_Booster_Add(int amount, float timedelay) =>
        Owed.Grant(booster, amount, timedelay).Forget();
}
