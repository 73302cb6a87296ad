namespace Brixolo.Game.Modes.CountDown;

/// <summary>What a count-down Journey level asks for, by the number its levels and records use.</summary>
public enum CountDownGoal
{
    Score = 0,
    Stars = 1,
    FixedWithScore = 2,
    FixedWithStars = 3,
    FixedBricks = 4,

    /// <summary>Fixed bricks on a board that rises from below every few landings.</summary>
    Rising = 5,
}

public static class CountDownGoals
{
    /// <summary>The shared Journey goal that shows and counts a level of this kind.</summary>
    public static JourneyGoal ToJourneyGoal(this CountDownGoal goal) =>
        goal switch
        {
            CountDownGoal.Stars => JourneyGoal.Stars,
            CountDownGoal.FixedWithStars => JourneyGoal.StarsAmongFixedBlocks,
            CountDownGoal.FixedBricks => JourneyGoal.FixedBlocks,
            CountDownGoal.Rising => JourneyGoal.FixedBlocksScrolling,
            _ => JourneyGoal.Score,
        };
}
