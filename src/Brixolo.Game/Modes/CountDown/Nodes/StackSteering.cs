namespace Brixolo.Game.Modes.CountDown;

/// <summary>
/// The player's say over the falling stack: a lane tap sends it and drops it, an arrow key or a drag step moves it
/// a lane, and the down key drops it. Nothing moves while the board is busy.
/// </summary>
sealed class StackSteering(CountDownBoard board)
{
    public void Tap(int lane)
    {
        if (board.Guided is { } guided)
        {
            // The guide takes the tap wherever it lands, and sends the stack where it points.
            board.isPopup = false;
            board.view.Guide(null);
            lane = guided;
        }
        // A click is also the release that the undo waits for, when it is aimed at the board.
        if (board.isBoosterSelected)
            Drop();
        if (board.Blocked || board.isFalling || board.falling is not { } stack)
            return;
        if (Steering.Tap(board.lanes, stack, lane) is { } target)
            MoveTo(target, drop: true);
    }

    public void Shift(int step)
    {
        if (
            board.Guided is null
            && !board.Blocked
            && !board.isFalling
            && board.falling is { } stack
            && Steering.Shift(board.lanes, stack, step) is { } target
        )
            MoveTo(target, drop: false);
    }

    public void Drop()
    {
        // Only the undo is aimed at the whole board; an armed booster of another kind waits for its target.
        if (board.isBoosterSelected)
        {
            if (board.boosterType == BoosterType.Undo)
                board.OnHighlightedTargetClick(board);
            return;
        }
        if (board.Blocked || board.isFalling)
            return;
        board.isFalling = true;
        board.isSpawnNextHold = false;
        board.clock.Reset();
        board.view.ShowFalling(board.falling);
        board.StepDown();
    }

    void MoveTo(int lane, bool drop)
    {
        board.falling = board.falling!.Value with { Lane = lane };
        board.view.ShowFalling(board.falling, board.DrawnGlide);
        board.SaveGame();
        board.ShowSpots();
        if (drop)
            Drop();
    }
}
