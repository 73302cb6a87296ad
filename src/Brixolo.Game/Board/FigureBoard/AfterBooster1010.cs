namespace Brixolo.Game.Board;

/// <summary>The pause after a booster, in which any star brick left on the grid is swept up and paid.</summary>
sealed class AfterBooster1010(GameController1010 board) : Behaviour
{
    /// <summary>A stored grid can hold star bricks worth thousands between them, too many to fly one by one.</summary>
    const int MostIconsPerBrick = 12;

    bool _switchClearStarBricks;
    bool _switchClearStarBricks_DoubleCheck;
    bool isPayingOut;
    int running;
    int sweeps;

    public bool IsRunning => running > 0;

    IEnumerable<NumberedBrick> StarBricks =>
        MergeRules.StarBricks(BoardSketch.Of(board)).Select(cell => board.field[cell]!);

    public void NoteMerge(int number)
    {
        if (number >= MergeRules.numberForStars)
            _switchClearStarBricks = _switchClearStarBricks_DoubleCheck = true;
    }

    public async Task _Flow_CheckMergingAfterUsingBooster()
    {
        running++;
        board.isUsingBooster = true;
        board.screen.IsBlocked = true;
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
        sweeps++;
        await Delay(0.5f);
        // A sweep that has announced the star bricks is the only one to pay them.
        if (!isPayingOut)
            await (StarBricks.Any() ? PayStarBricks() : ClearSwitch());
        sweeps--;
    }

    async Task Sweep()
    {
        board.CheckStarBrickObjects();
        await Delay(0.1f);
        // A merge can set the switch again when no sweep is left to clear it.
        await Until(() => !_switchClearStarBricks || sweeps == 0);
    }

    async Task ClearSwitch()
    {
        if (_switchClearStarBricks)
            await Delay(0.25f);
        await Delay(0.01f);
        _switchClearStarBricks = false;
    }

    async Task PayStarBricks()
    {
        _switchClearStarBricks = isPayingOut = true;
        var total = StarBricks.Sum(Announce);
        board.flow.Mode.Expect(total);
        if (board.gameMode == PlayMode.Classic && board.isLevelComplete)
            board.screen.IsBlocked = true;
        await Delay(0.25f);
        // Each clearing takes every brick of its number, so each number is cleared once.
        foreach (var number in StarBricks.Select(brick => brick.Number).Distinct().ToList())
        {
            board.field.ClearNumber(number, board.OnStarBricksComplete);
            Log.Info($"Clearing the star bricks of number {number}.");
        }
        await Delay(0.01f);
        isPayingOut = false;
        board.flow.UpdateGetStars(total);
        board.SaveGame();
        // By then the clearing has started the sweep that finds the grid clean.
        await Delay(NumberedBrick.AnimationTime);
    }

    int Announce(NumberedBrick brick)
    {
        var stars = MergeRules.StarsOf(brick.Number);
        CommonUI.Current._GetStars_Game.GetItemStars_Game(
            Math.Min(stars, MostIconsPerBrick),
            brick.WorldPosition
        );
        board.screen.ShowScoreComment();
        board.flow.RecordMultipleStars(stars);
        return stars;
    }
}
