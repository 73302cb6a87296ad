namespace Brixolo.Game.Modes.CountDown;

/// <summary>
/// Each fixed brick freed flies its latch at once and pays a second later, as the latch lands: its points, and a
/// step towards the Daily or block goal. A freeing that will win the game holds the board and keeps the win at
/// once, so a player who leaves in that second keeps it, with its coins owed.
/// </summary>
sealed class FreedBricks(CountDownBoard board)
{
    const float PayWait = 1;

    readonly List<int> paying = [];

    /// <summary>The latches on their way will win the game, and nothing else may move until they land.</summary>
    public bool HoldsWin { get; private set; }

    public void Reset()
    {
        paying.Clear();
        HoldsWin = false;
    }

    public void Free(int number, Vector2 from) => Pay(number, from).Forget();

    async Task Pay(int number, Vector2 from)
    {
        var round = board.round;
        FlyLatch(number, from);
        paying.Add(number);
        if (!HoldsWin && WinsWhenPaid())
        {
            HoldsWin = true;
            board.flow.KeepWin();
        }
        await board.Delay(PayWait);
        if (round != board.round)
            return;
        paying.Remove(number);
        SoundManager.Instance.PlayEffect(SoundList.special_powerup_6);
        board.Pay(Settlement.PointsPerFreedBrick);
        board.flow.Goals.CountFreedBrick(number);
        if (paying.Count == 0)
            HoldsWin = false;
    }

    bool WinsWhenPaid()
    {
        var flow = board.flow;
        if (board.gameMode == PlayMode.DailyChallenge)
            return flow.goal_Latch > 0 && flow.count_Latch + paying.Count >= flow.goal_Latch;
        if (board.gameMode != PlayMode.Journey || board.level is not { } level)
            return false;
        if (level.Goal is not (CountDownGoal.FixedBricks or CountDownGoal.Rising))
            return false;
        var freed = flow.count_Block_Sub.ToArray();
        foreach (var number in paying)
            freed[BlockGoals.SlotOf(number)]++;
        return new LevelGoal(level.Goal.ToJourneyGoal(), level.Amount, level.FixedGoals()).IsMetBy(freed);
    }

    /// <summary>
    /// The Daily Challenge counts latches, so one flies to its counter; a Journey level's latch flies to the block
    /// sub-goal of its number, or shows at the brick on a level that counts none. Classic and the tutorial count none.
    /// </summary>
    void FlyLatch(int number, Vector2 from)
    {
        var latches = CommonUI.Current._GetLatch;
        if (board.gameMode == PlayMode.DailyChallenge)
            latches.GetItemLatch(1, from);
        else if (board.gameMode == PlayMode.Journey)
            latches.GetItemLatch_End(
                1,
                from,
                (board.flow.Goals.Widget as BlockGoalWidget)?.SubGoalPosition(BlockGoals.SlotOf(number))
                    ?? from
            );
    }
}
