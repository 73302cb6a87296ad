namespace Brixolo.Game.Modes.CountDownFirst;

/// <summary>A Classic stage on this board: the stars that win it, and the dice faces that picture its goal.</summary>
public static class Stages
{
    public const int PointsPerStar = 1000;

    /// <summary>From this stage on no dice stand for the goal.</summary>
    public const int FirstWithoutDice = 20;

    public static int StarsToWin(int stage) => stage * 2 + 2;

    /// <summary>
    /// One die for the first five stages, two up to stage 12 and three up to stage 19; the faces count down to
    /// the first stage of each group and climb with the stages after it. Face 6 is the prize's star.
    /// </summary>
    public static int[] DiceFaces(int stage) =>
        stage switch
        {
            <= 1 => [4],
            <= 5 => [5 - stage],
            <= 11 => [stage - 5, stage - 5],
            12 => [0, 0],
            <= 18 => [stage - 12, stage - 12, stage - 12],
            < FirstWithoutDice => [0, 0, 0],
            _ => [],
        };
}
