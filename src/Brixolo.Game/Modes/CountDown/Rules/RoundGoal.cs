namespace Brixolo.Game.Modes.CountDown;

/// <summary>What wins a game of the count-down board in its play mode.</summary>
/// <param name="Amount">Score or stars to reach, or the number of fixed bricks to free.</param>
/// <param name="FixedBricks">Fixed bricks to free by sub-goal slot, where those are the goal.</param>
public sealed record RoundGoal(PlayMode Mode, CountDownGoal? Kind, int Amount, IReadOnlyList<int> FixedBricks)
{
    public static RoundGoal For(PlayMode mode, Lanes board, CountDownLevel? level) =>
        mode switch
        {
            PlayMode.DailyChallenge => new(mode, null, board.All().Count(cell => board[cell].Fixed), []),
            PlayMode.Journey when level is not null => new(
                mode,
                level.Goal,
                level.Amount,
                level.FixedGoals()
            ),
            PlayMode.Tutorial => new(mode, null, TutorialScript.StarGoal, []),
            _ => new(mode, null, 0, []),
        };

    /// <summary>Classic has stages rather than a goal, and is never won.</summary>
    public bool IsMet(CountDownRound round) =>
        (Mode, Kind) switch
        {
            (PlayMode.DailyChallenge, _) => round.Freed.Sum() >= Amount,
            (PlayMode.Tutorial, _) => round.Stars >= Amount,
            (PlayMode.Journey, CountDownGoal.Score or CountDownGoal.FixedWithScore) => round.Score >= Amount,
            (PlayMode.Journey, CountDownGoal.Stars or CountDownGoal.FixedWithStars) => round.Stars >= Amount,
            (PlayMode.Journey, CountDownGoal.FixedBricks or CountDownGoal.Rising) => FixedBricks
                .Index()
                .All(slot => round.Freed[slot.Index] >= slot.Item),
            _ => false,
        };
}
