namespace Brixolo.Game.Modes.CountDown;

/// <summary>
/// The step between two stacks: the star bricks clear, the turn's hooks run, the previewed stack comes in with a
/// new preview, and the new stack waits a moment before it falls. The board and the booster bar are held meanwhile.
/// </summary>
sealed class NextStack(CountDownBoard board)
{
    /// <summary>A landed pair gives the eye this long before the next stack; a triple the same and this more.</summary>
    const float AfterPair = 0.35f;
    const float AfterTriple = 0.5f;

    /// <summary>The next stack is chosen this long before the star bricks clear.</summary>
    const float SpawnLead = 0.15f;

    /// <summary>A merge that made a star brick waits this long before and again after the look for busy steps.</summary>
    const float AfterStar = 0.5f;

    /// <summary>Something still moving, such as a booster, gets this long to finish.</summary>
    const float BusyWait = 1;

    /// <summary>The second look for star bricks, after a merge made one, begins this long before its wait.</summary>
    const float SecondLook = 0.1f;

    /// <summary>A new stack waits this long before it falls, unless it is dropped.</summary>
    const float SpawnHold = 0.5f;

    public async Task Run(int landed, int combo)
    {
        var round = board.round;
        (board.isSpawnNext, board.isSpawnNextHold) = (true, true);
        board.screen.IsBlocked = true;
        if (landed >= 2)
            await board.Delay(AfterPair);
        if (landed >= BrickStack.Tallest)
            await board.Delay(AfterTriple);
        var coming = board.preview;
        var count = board.deal.Count(coming.Length);
        await board.Delay(SpawnLead);
        await board.ClearStars(combo);
        var madeStar = board.madeStar;
        if (madeStar)
            await board.Delay(AfterStar);
        await WhileBusy();
        if (madeStar)
        {
            await board.Delay(AfterStar);
            var again = board.ClearStars();
            await board.Delay(SecondLook);
            await again;
        }
        await WhileBusy();
        if (round != board.round)
            return;
        await TurnHooks();
        if (round != board.round)
            return;
        board.falling = BrickStack.Spawn(board.lanes, coming);
        board.preview = board.deal.Numbers(count, board.falling.Value.Count);
        board.lastTop = Survey.Of(board.lanes, board.falling).Top;
        board.clock.Reset();
        board.view.ShowFalling(board.falling);
        board.view.PopInFalling();
        board.view.ShowPreview(board.preview);
        PlayManager.Instance.score = board.gameState.Score;
        board.landings++;
        board.ShowLandingsLeft();
        board.SaveGame();
        board.view.HighlightLane(null);
        board.isSpawnNext = false;
        // A lost game and a won one keep the board covered for reasons of their own.
        if (!board.gameState.IsGameOver && !board.HasUnclaimedWin && !board.isLevelComplete)
            board.screen.IsBlocked = false;
        if (!board.isGoingHome)
            await board.Delay(SpawnHold);
        if (round != board.round)
            return;
        board.isSpawnNextHold = false;
        board.ShowSpots();
    }

    async Task WhileBusy()
    {
        if (board.starsClearing || board.isBusy || board.isUsingBooster || board.isPopup)
            await board.Delay(BusyWait);
    }

    /// <summary>A Journey level checks its goal and may rise; the tutorial moves its guide on.</summary>
    async Task TurnHooks()
    {
        if (board.gameMode == PlayMode.Journey)
        {
            board.flow.Goals.Update_Goal_Journey();
            board.flow.Goals.CheckWin_Journey_Win();
            if (
                board.level is { Goal: CountDownGoal.Rising, Below: { } below }
                && Rising.RisesAfter(board.level.Moves, board.landings)
            )
                await new RisingShow(board).Rise(below);
        }
        else if (board.gameMode == PlayMode.Tutorial)
            AdvanceTutorial();
    }

    void AdvanceTutorial()
    {
        board.step_Tutorial++;
        var guided = TutorialScript.GuidedLane(board.step_Tutorial);
        board.view.Guide(guided);
        if (guided is null)
            board.screen.HideTutorialCover();
        board.flow.Goals.Update_Goal_Tutorial();
        board.flow.Goals.CheckWin_Tutorial_Win();
    }
}
