/*
 * Plays one numbered level without drawing or dragging: the level file becomes a round,
 * CountDownBot drops stacks until the round ends or its cap is reached, and the result is put in
 * words for the trials.
 */
using Brixolo.Game.Modes.CountDown;

namespace Brixolo.Drive;

/// <summary>The count-down board's Journey levels for the level trials: the bot plays each on the rules alone.</summary>
public static class CountDownTrials
{
    public static LevelTrials.Trial Play(int number, int seed)
    {
        // The seed enters only through this driver, so it is opened before the round is made.
        using var game = new Driver(new DriveOptions { Seed = seed });
        var level = CountDownLevelFile.Load(number);
        var (won, landings) = CountDownBot.Play(CountDownRound.Journey(level));
        // A round stopped by the bot's landing cap also counts as lost.
        return new(number, level.Name, GoalOf(level), won ? Outcome.Won : Outcome.Lost, landings);
    }

    static string GoalOf(CountDownLevel level)
    {
        var fixedBricks = level.FixedGoals().Sum();
        return level.Goal switch
        {
            CountDownGoal.Score => $"{level.Amount:n0} points",
            CountDownGoal.Stars => $"{level.Amount} stars",
            CountDownGoal.FixedWithScore => $"{level.Amount:n0} points, {fixedBricks} fixed",
            CountDownGoal.FixedWithStars => $"{level.Amount} stars, {fixedBricks} fixed",
            CountDownGoal.FixedBricks => $"free {fixedBricks} fixed",
            _ => $"free {fixedBricks} fixed, rising every {level.Moves}",
        };
    }
}
