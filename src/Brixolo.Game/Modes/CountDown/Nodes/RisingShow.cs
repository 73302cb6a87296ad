namespace Brixolo.Game.Modes.CountDown;

/// <summary>A rising board comes up a row: the bricks slide up together and the next row enters from below.</summary>
sealed class RisingShow(CountDownBoard board)
{
    /// <summary>The landing is seen to end before the board moves.</summary>
    const float Lead = 0.35f;

    /// <summary>The rise itself starts a moment after it is called.</summary>
    const float Start = 0.1f;
    const float Slide = 0.2f;

    /// <summary>From the start of the rise to the next stack.</summary>
    const float Settle = 1;

    public async Task Rise(RisingRows below)
    {
        await board.Delay(Lead);
        Slides(below).Forget();
        await board.Delay(Settle);
    }

    async Task Slides(RisingRows below)
    {
        await board.Delay(Start);
        var (moved, entered) = Rising.Rise(board.lanes, below, board.rises++);
        // The rule lists each lane from the top down, so no brick takes the place of one that has not moved yet.
        foreach (var move in moved)
        {
            var brick = board.view[move.From];
            board.view[move.From] = null;
            board.view[move.To] = brick;
            brick?.MoveTo(board.view.PositionOf(move.To), Slide).Ease(Ease.Linear);
        }
        foreach (var cell in entered)
            board.view[cell] = board.view.Enter(cell, board.lanes[cell], Slide);
        SoundManager.Instance.PlayEffect(SoundList.sound_common_sfx_swipe);
    }
}
