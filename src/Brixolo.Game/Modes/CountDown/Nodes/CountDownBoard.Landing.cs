namespace Brixolo.Game.Modes.CountDown;

/// <summary>The landing of a stack: its merges, the game-over test, the star bricks, and the next stack.</summary>
public sealed partial class CountDownBoard
{
    async Task Land(BrickStack stack)
    {
        isBusy = true;
        view.HideSpots();
        view.ShowFalling(stack);
        SaveGameState();
        soundCollection.Play(SoundId.Landing);
        Outside.Haptics.Emphasis();
        view.HighlightLane(
            stack.Lane,
            ThemeController.Instance.CurrentTheme.spriteColors.Clamped(CountBrick.ColourOf(stack.Numbers[0]))
        );
        await Delay(NumberedBrick.AnimationTime);
        view.Settle(stack);
        falling = null;
        var landing = Merging.Land(lanes, stack);
        await show.Play(landing);
        isFalling = false;
        // As the game has always done, the end is tested before any star brick clears.
        if (lanes.IsFull)
        {
            isBusy = false;
            EndGame();
            return;
        }
        await ClearStars(landing.Combo);
        isBusy = false;
        if (!gameState.IsGameOver)
            await NextStack();
    }

    internal void Pay(int points)
    {
        if (points <= 0)
            return;
        gameState.Score = gameState.Score.Plus(points);
        PlayManager.Instance.score = gameState.Score;
        flow.Goals.Update_Goal_Journey();
        flow.Goals.CheckWin_Journey_Win();
    }

    /// <summary>Each fixed brick taken in by a merge pays once and counts once towards the goal.</summary>
    internal void PayFreed(int number, Vector2 from)
    {
        FlyLatch(number, from);
        SoundManager.Instance.PlayEffect(SoundList.special_powerup_6);
        Pay(Settlement.PointsPerFreedBrick);
        flow.Goals.CountFreedBrick(number);
    }

    /// <summary>
    /// The Daily Challenge counts latches, so one flies to its counter; a Journey level's latch flies to the block
    /// sub-goal of its number, or shows at the brick on a level that counts none. Classic and the tutorial count none.
    /// </summary>
    void FlyLatch(int number, Vector2 from)
    {
        var latches = CommonUI.Current._GetLatch;
        if (gameMode == PlayMode.DailyChallenge)
            latches.GetItemLatch(1, from);
        else if (gameMode == PlayMode.Journey)
            latches.GetItemLatch_End(
                1,
                from,
                (flow.Goals.Widget as BlockGoalWidget)?.SubGoalPosition(BlockGoals.SlotOf(number)) ?? from
            );
    }

    async Task ClearStars(int combo)
    {
        starsClearing = true;
        await show.ClearStars(combo);
        starsClearing = false;
        SaveGame();
    }

    public override void CheckStarBrickObjects() => ClearStars(combo: 0).Forget();
}
