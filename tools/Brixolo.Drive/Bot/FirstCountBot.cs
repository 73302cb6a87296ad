/*
 * Simulates a level on a copy of its grid, with all chance drawn from one seeded Random. Each pass
 * lets the board rise if due, checks that the waiting stack can enter, rolls the one after it,
 * then tries the reachable lanes on copies and plays the best on the real grid. The tallies of
 * rises and turns add up until the goal is met, the board is lost or the stacks run out.
 */
using Brixolo.Game.Modes.CountDownFirst;

namespace Brixolo.Drive;

/// <summary>
/// Plays a Journey level of the first count-down board on the plain rules, as a careful player would: each stack
/// goes to the lane whose turn pays most and leaves the board lowest.
/// </summary>
public static class FirstCountBot
{
    public const int MostStacks = 400;
    const int StarPoints = 100;

    public static bool Wins(FirstLevel level, int seed) => Play(level, seed).Won;

    /// <returns>Whether the level was won, and the stacks it took.</returns>
    public static (bool Won, int Stacks) Play(FirstLevel level, int seed)
    {
        var draw = new Random(seed);
        var grid = level.Grid.Copy();
        var (score, stars, rises, doubleDice) = (0, 0, 0, 15);
        var freed = new int[LevelGoal.BlockColours];
        int[] next = [2];
        for (var stacks = 1; stacks <= MostStacks; stacks++)
        {
            // Stacks already landed are counted, hence the minus one. Rising comes before the loss
            // check, so a rise can end the game.
            if (level.Rises && Rising.RisesAfter(stacks - 1, level.Moves))
                Count(Rising.Rise(grid, level.Below, rises++, []));
            if (Turn.IsOver(grid) || !FirstStack.Entering(grid, next).Cells.All(grid.IsFree))
                return (false, stacks);
            var stack = FirstStack.Entering(grid, next);
            // The next stack's size is rolled from the board as it stands before the present stack
            // lands.
            var top = grid.Filled().Select(cell => cell.Y).DefaultIfEmpty(0).Max();
            (var count, doubleDice) = StackSize.Roll(
                grid,
                new SizeDeal(PlayMode.Journey, 1, stack.Count, top, doubleDice, level.Rises),
                draw
            );
            next = Dealing.Roll(new Deal(PlayMode.Journey, 1, stars, count), draw);
            // The entering lane needs no tap and stays a candidate even when no other can be
            // reached. On equal values the lowest lane wins.
            var (lane, _) = Enumerable
                .Range(0, grid.Width)
                .Where(lane => lane == stack.Lane || Steering.Tap(grid, stack, lane) is not null)
                .Select(lane => (lane, Value(Play(grid.Copy(), stack, lane))))
                .MaxBy(choice => choice.Item2);
            // Unlike the trials above, this changes the real grid.
            Count(Play(grid, stack, lane).Tally);
            if (IsWon(level.Goal, score, stars, freed))
                return (true, stacks);
        }
        return (false, MostStacks);

        // Stars also pay points: a tally of 40 points and 2 stars adds 240 to the score.
        void Count(TurnTally tally)
        {
            (score, stars) = (score + tally.Score + tally.Stars * StarPoints, stars + tally.Stars);
            foreach (var (number, count) in tally.Freed)
                freed[FirstLevelFile.GoalCodeOf(number) % LevelGoal.BlockColours] += count;
        }
    }

    /// <summary>
    /// Changes the grid it is given, so a caller that only compares lanes passes a copy.
    /// </summary>
    static (FirstGrid Grid, TurnTally Tally) Play(FirstGrid grid, FirstStack stack, int lane)
    {
        var rested = stack.At(lane, stack.Bottom);
        while (rested.CanFall(grid))
            rested = rested.At(lane, rested.Bottom - 1);
        rested.Place(grid);
        return (grid, Turn.Resolve(grid, rested));
    }

    /// <summary>
    /// A turn of 50 points, one star and one freed brick that leaves ten bricks is worth 50 + 200 +
    /// 1000 - 300 = 950.
    /// </summary>
    static float Value((FirstGrid Grid, TurnTally Tally) turn) =>
        turn.Tally.Score
        + turn.Tally.Stars * StarPoints * 2
        + turn.Tally.FreedCount * 1000
        - turn.Grid.Filled().Count() * 30
        - (Turn.IsOver(turn.Grid) ? 100_000 : 0);

    static bool IsWon(LevelGoal goal, int score, int stars, int[] freed) =>
        goal.Kind switch
        {
            JourneyGoal.Score => score >= goal.Amount,
            JourneyGoal.Stars or JourneyGoal.StarsAmongFixedBlocks => stars >= goal.Amount,
            _ => goal.IsMetBy(freed),
        };
}
