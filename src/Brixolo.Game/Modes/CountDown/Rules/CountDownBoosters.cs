namespace Brixolo.Game.Modes.CountDown;

/// <summary>The count-down board's booster table: the cells that each booster strikes when aimed at a brick.</summary>
public static class CountDownBoosters
{
    public static List<Coords> Struck(Lanes lanes, BoosterType type, Coords aimed) =>
        type switch
        {
            BoosterType.ClearBrick => [aimed],
            BoosterType.Explosion =>
            [
                .. lanes
                    .All()
                    .Where(other => Math.Abs(other.X - aimed.X) <= 1 && Math.Abs(other.Y - aimed.Y) <= 1),
            ],
            BoosterType.ClearNumber =>
            [
                .. lanes.All().Where(other => lanes[other].Number == lanes[aimed].Number),
            ],
            _ => [],
        };
}
