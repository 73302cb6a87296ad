using System.Runtime.CompilerServices;

namespace Brixolo.Game.Modes.Tap;

/// <summary>
/// What follows a tap on the tap board, in the player's time: the walk, the fall, the refill that slides in
/// once for all new bricks, and the star step that clears star bricks and hands their stars to the flow.
/// </summary>
sealed class TapSettle(GameController_Tap board) : Behaviour
{
    const float StarLead = 0.5f;
    const float ClearLead = 0.25f;
    const float PayLead = 0.01f;

    // Filled anew by every fall and refill.
    readonly List<(Coords From, Coords To)> falls = [];
    readonly List<NewBrick> refills = [];

    public bool IsRunning { get; private set; }
    public bool IsPayingStars { get; private set; }
    public bool MadeStarBrick { get; private set; }

    public async Task AfterTap(MergeGroup group, int points)
    {
        IsRunning = board.isAnimating = true;
        var walked = false;
        board.Play(group, board.numbers[group.Target], () => walked = true);
        await Until(() => walked);
        board.gameState.Score = board.gameState.Score.Plus(points);
        PlayManager.Instance.score = board.gameState.Score;
        MadeStarBrick = TapTurn.HasStarBrick(board.numbers, board.numberForStars);
        board.screen.IsBlocked = true;
        // A kept step hands its end to the thread's context, if it has one, even on that thread, where a task's
        // end stays on it; the frame loop goes on with it itself.
        await Refill().ConfigureAwait(false);
        await StarStep().ConfigureAwait(false);
        board.screen.IsBlocked = board.HasUnclaimedWin;
        board.SaveGame();
        IsRunning = board.isAnimating = false;
        board.CheckGameOver();
    }

    /// <summary>
    /// The fall and the refill, shown together; its completion runs once, however many bricks came. Every move
    /// refills, so its state between waits is kept from one to the next.
    /// </summary>
    [AsyncMethodBuilder(typeof(PoolingAsyncValueTaskMethodBuilder))]
    public async ValueTask Refill(Action? done = null)
    {
        foreach (var (from, to) in Gravity.Fall(board.numbers, falls))
        {
            var brick = board.field[from];
            (board.field[to], board.field[from]) = (brick, null);
            brick?.DoLocalMove(board.GetBrickPosition(to));
        }
        foreach (var added in TapTurn.Refill(board.numbers, refills))
        {
            var brick = board.SpawnBrick(added.Cell, added.Number);
            brick.Position = board.GetBrickPosition(added.Cell with { Y = added.StartRow });
            brick.DoLocalMove(board.GetBrickPosition(added.Cell), brick.Lands);
        }
        await Delay(NumberedBrick.MoveDuration + NumberedBrick.AnimationTime);
        board.SaveGame();
        done?.Invoke();
    }

    /// <summary>Clears the star bricks for their stars; nothing to do when none stands.</summary>
    [AsyncMethodBuilder(typeof(PoolingAsyncValueTaskMethodBuilder))]
    public async ValueTask StarStep()
    {
        if (!TapTurn.HasStarBrick(board.numbers, board.numberForStars))
            return;
        var stars = TapTurn.StarBricks(board.numbers, board.numberForStars);
        IsPayingStars = true;
        await Delay(StarLead);
        var total = 0;
        foreach (var cell in stars)
        {
            var worth = TapNumbers.Stars(board.numbers[cell], board.numberForStars);
            if (board.field[cell] is { } brick)
                CommonUI.Current._GetStars_Game.GetItemStars_Game(worth, brick.WorldPosition);
            board.screen.ShowScoreComment();
            board.flow.Gains.RecordMultipleStars(worth);
            total += worth;
        }
        if (
            board.gameMode == PlayMode.Classic
            && UserProgress.Current.Stage_Exp + total >= board.flow.max_Stage_Exp
        )
            board.screen.IsBlocked = true;
        await Delay(ClearLead);
        TapTurn.ClearStars(board.numbers, board.numberForStars);
        foreach (var cell in board.numbers.Cells.Where(board.numbers.IsFree))
            board.field.ClearBrick(cell);
        await Delay(PayLead);
        board.flow.Gains.UpdateGetStars(total);
        await Refill().ConfigureAwait(false);
        MadeStarBrick = false;
        IsPayingStars = false;
    }
}
