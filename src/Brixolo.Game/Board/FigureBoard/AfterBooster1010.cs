namespace Brixolo.Game.Board;

/// <summary>The pause after a booster, in which any star brick left on the grid is swept up and paid.</summary>
sealed class AfterBooster1010(GameController1010 board) : Behaviour
{
    bool _switchClearStarBricks;
    bool _switchClearStarBricks_DoubleCheck;
    bool isPayingOut;
    int running;

    public void NoteMerge(int number)
    {
        if (number >= MergeRules.numberForStars)
            _switchClearStarBricks = _switchClearStarBricks_DoubleCheck = true;
    }

    public async Task _Flow_CheckMergingAfterUsingBooster()
    {
        running++;
        board.isUsingBooster = true;
        CtrUI.instance?.ScreenBlocker.Active = true;
        board.flow.CheckWin_Journey_Win();
        await Delay(1.3f);
        var waitsTwice = _switchClearStarBricks_DoubleCheck;
        if (waitsTwice)
            await Delay(0.5f);
        await Sweep();
        if (waitsTwice)
            await Delay(0.5f);
        if (_switchClearStarBricks_DoubleCheck)
            await Sweep();
        // A booster that was armed in the meantime keeps its own hold on the board.
        if (--running == 0 && !board.isBoosterSelected)
            board.CheckNoUsingBooster();
    }

    public async Task _Flow_CheckStarBrickObjects()
    {
        await Delay(0.5f);
        if (isPayingOut)
            return;
        var total = board.field.Bricks.Where(MergeRules.IsStarBrick).Sum(Announce);
        isPayingOut = total > 0;
        _switchClearStarBricks |= isPayingOut;
        if (isPayingOut)
            board.flow.Mode.Expect(total);
        if (_switchClearStarBricks)
            await Delay(0.25f);
        var cleared = total > 0 && ClearStarBricks();
        await Delay(0.01f);
        if (total == 0)
        {
            _switchClearStarBricks = false;
            return;
        }
        isPayingOut = false;
        board.flow.UpdateGetStars(total);
        board.SaveGame();
        // Only a further sweep clears the switch, and no clearing is there to start one.
        if (!cleared)
            board.CheckStarBrickObjects();
    }

    async Task Sweep()
    {
        board.CheckStarBrickObjects();
        await Delay(0.1f);
        await Until(() => !_switchClearStarBricks);
    }

    int Announce(NumberedBrick brick)
    {
        var stars = MergeRules.StarsOf(brick.Number);
        CommonUI.Current._GetStars_Game.GetItemStars_Game(stars, brick.WorldPosition);
        CtrUI.instance?.ShowScoreComment();
        board.flow.RecordMultipleStars(stars);
        return stars;
    }

    bool ClearStarBricks()
    {
        var any = false;
        foreach (var brick in board.field.Bricks.Where(MergeRules.IsStarBrick))
        {
            any = true;
            board.field.ClearNumber(brick.Number, board.OnStarBricksComplete);
            Log.Info(" ClearNumber.Execute() ");
        }
        return any;
    }
}
