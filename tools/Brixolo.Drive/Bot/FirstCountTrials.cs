/*
 * Plays one Journey level of the first count-down board and reports the result as a trial. Play
 * loads the level record, reads it into a FirstLevel and hands that to FirstCountBot with the
 * seed. The bot's stack count fills the trial's move count.
 */
using Brixolo.Game.Modes.CountDownFirst;

namespace Brixolo.Drive;

/// <summary>The first count-down board's Journey levels for the level trials: the bot plays each on the rules alone.</summary>
public static class FirstCountTrials
{
    public static LevelTrials.Trial Play(int number, int seed)
    {
        // Nothing below names the driver, but building it makes its runtime the current one until
        // the trial is done.
        using var game = new Driver(new DriveOptions { Seed = seed });
        var record = LevelFile.Load(
            FirstLevelFile.Folder,
            number,
            new Coords(FirstGrid.Lanes, FirstGrid.Rows + FirstLevelFile.MostRowsBelow)
        );
        var level = FirstLevelFile.Read(record);
        var (won, stacks) = FirstCountBot.Play(level, seed);
        return new(number, record.name, GoalOf(level, record), won ? Outcome.Won : Outcome.Lost, stacks);
    }

    /// <summary>
    /// A kind without an arm of its own is worded as a rising level.
    /// </summary>
    static string GoalOf(FirstLevel level, Level record)
    {
        var fixedBricks = level.Goal.Blocks.Sum();
        return level.Goal.Kind switch
        {
            JourneyGoal.Score when fixedBricks > 0 => $"{level.Goal.Amount:n0} points, {fixedBricks} fixed",
            JourneyGoal.Score => $"{level.Goal.Amount:n0} points",
            JourneyGoal.Stars => $"{level.Goal.Amount} stars",
            JourneyGoal.StarsAmongFixedBlocks => $"{level.Goal.Amount} stars, {fixedBricks} fixed",
            JourneyGoal.FixedBlocks => $"free {fixedBricks} fixed",
            _ => $"free {fixedBricks} fixed, {record.size.Y} rows rising every {level.Moves}",
        };
    }
}
