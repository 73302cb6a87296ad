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
