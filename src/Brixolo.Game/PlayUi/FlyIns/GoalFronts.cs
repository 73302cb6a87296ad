/*
 * Sends stars, stones, latches and the tutorial hand on their way, each method choosing a Flight
 * for the runner. Methods without an end point use the flight's own target, which may differ in a
 * Daily Challenge; those with one expect a world position. Nothing here changes a score or a goal.
 */
namespace Brixolo.Game.PlayUi;

/// <summary>Stars away from the board.</summary>
public sealed class GetStars(FlyInRunner runner)
{
    public void GetItemStars(int value, Vector2 firstPos) => runner.Fly(Flights.Star, value, firstPos);

    public void GetItemStars_Leaderboard(int value, Vector2 firstPos, Vector2 endPos) =>
        runner.Fly(Flights.Star, value, firstPos, endPos);
}

/// <summary>What a board sends to its goal.</summary>
public sealed class GetStars_Game(FlyInRunner runner)
{
    public void GetItemStars_Game(int value, Vector2 firstPos) =>
        runner.Fly(Flights.BoardStar, value, firstPos);

    public void GetItemStone_Game(int value, Vector2 firstPos) => runner.Fly(Flights.Stone, value, firstPos);

    /// <summary>
    /// NextBrickStar has no target, so the end point is needed here.
    /// </summary>
    public void GetItemStars_NextBrick(int value, Vector2 firstPos, Vector2 endPos) =>
        runner.Fly(Flights.NextBrickStar, value, firstPos, endPos);

    public void GetItemStars_Multiple(int value, Vector2 firstPos)
    {
        // Badges start at two stars, and a smaller value would index before the first. A single
        // star gets neither badge nor sound from this call.
        if (value >= 2)
            runner.Fly(Flights.MultiStar(value), value, firstPos);
    }
}

public sealed class GetLatch(FlyInRunner runner)
{
    public void GetItemLatch(int value, Vector2 firstPos) => runner.Fly(Flights.Latch, value, firstPos);

    public void GetItemLatch_End(int value, Vector2 firstPos, Vector2 endPos) =>
        runner.Fly(Flights.Latch, value, firstPos, endPos);
}

public sealed class GetTutorialHand(FlyInRunner runner)
{
    public void GetItemTutorialHand(int value, Vector2 firstPos) =>
        runner.Fly(Flights.TutorialHand, value, firstPos);

    /// <summary>
    /// The copy keeps the hand's template and pool; only the motion changes, to a flight of 1 s
    /// without a burst.
    /// </summary>
    public void GetItemTutorialHand_End(int value, Vector2 firstPos, Vector2 endPos) =>
        runner.Fly(Flights.TutorialHand with { Motion = Motion.Straight }, value, firstPos, endPos);
}
