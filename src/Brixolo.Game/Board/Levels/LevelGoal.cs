namespace Brixolo.Game.Board;

/// <param name="Amount">The stars or the score to reach.</param>
/// <param name="Blocks">The fixed blocks to remove, by colour.</param>
public sealed record LevelGoal(JourneyGoal Kind, int Amount, IReadOnlyList<int> Blocks)
{
    public const int BlockColours = 7;

    /// <summary>The last target that asks for anything decides; without one the level is about stones.</summary>
    public static LevelGoal Of(Level level)
    {
        var target = level.targets.LastOrDefault(each => each.count > 0 || each.countFromField);
        var kind = target?.action switch
        {
            TargetActions.EmptyStarGoal => JourneyGoal.Stars,
            TargetActions.EmptyScoreGoal or TargetActions.FixedBlocks_w_ScoreGoal => JourneyGoal.Score,
            TargetActions.FixedBlocks_w_StarGoal => JourneyGoal.StarsAmongFixedBlocks,
            TargetActions.RemoveFixedBlocks => JourneyGoal.FixedBlocks,
            TargetActions.RemoveFixedBlocks_w_Scrollingboard => JourneyGoal.FixedBlocksScrolling,
            _ => JourneyGoal.Stones,
        };
        var blocks = Enumerable
            .Range(0, BlockColours)
            .Select(colour =>
                level.Blocks.Count(block => block == new LevelBlock(BlocksTypes.ItemFixed, colour))
            );
        return new LevelGoal(kind, target?.count ?? 0, [.. blocks]);
    }

    public bool IsMetBy(IReadOnlyList<int> removed) =>
        Blocks.Any(goal => goal > 0) && Blocks.Zip(removed).All(each => each.Second >= each.First);
}
