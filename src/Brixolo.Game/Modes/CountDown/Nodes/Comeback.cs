namespace Brixolo.Game.Modes.CountDown;

/// <summary>The ways back from a lost game: the paid continue, which clears the loose bricks up high, and the last chance.</summary>
sealed class Comeback(CountDownBoard board)
{
    /// <summary>The continue's sequence: the board clears after the first second and plays again a second and a half later.</summary>
    const float BeforeClearing = 1;
    const float AfterClearing = 1;
    const float BeforePlay = 0.5f;

    /// <summary>
    /// The rules clear the board at once, so a player who leaves in the middle keeps what was paid for; the board
    /// shows it a second later. The previewed stack comes in at the top and falls once the sequence ends.
    /// </summary>
    public async Task Continue()
    {
        var round = board.round;
        UserProgress.Current.GamePhase = 1;
        (board.isBusy, board.isSpawnNext, board.isFalling) = (true, true, false);
        board.view.spots.Hide();
        var clearing = ContinueClearing.Of(board.lanes);
        var freed = clearing
            .Freed.Select(cell => (board.lanes[cell].Number, board.view.WorldOf(cell)))
            .ToList();
        foreach (var cell in clearing.Cleared)
            board.lanes[cell] = Cell.Empty;
        board.falling = BrickStack.Spawn(board.lanes, board.preview);
        var falling = board.falling.Value.Count;
        board.preview = board.deal.Numbers(board.deal.Count(falling), falling);
        await board.Delay(BeforeClearing);
        if (round != board.round)
            return;
        SoundManager.Instance.PlayEffect(SoundList.sound_common_sfx_get_skinmp3);
        foreach (var (number, from) in freed)
            board.freed.Free(number, from);
        foreach (var cell in clearing.Cleared)
        {
            board.view[cell]?.DoDestroyAnimation();
            board.view[cell] = null;
        }
        board.view.ShowFalling(board.falling);
        board.view.ShowPreview(board.preview);
        await board.Delay(AfterClearing);
        board.SaveGame();
        await board.Delay(BeforePlay);
        UserProgress.Current.GamePhase = 0;
        if (round != board.round)
            return;
        (board.isBusy, board.isSpawnNext) = (false, false);
        board.screen.IsBlocked = false;
        board.clock.Reset();
        board.view.HighlightLane(null);
        board.ShowAll();
    }

    /// <summary>
    /// A stack still on its way down leaves its bottom brick where it is; a landed one is in the lanes already and
    /// is not put in twice. Then the chance's cells clear, the board settles, and the next stack comes in.
    /// </summary>
    public void LastChance(LastChance lastChance)
    {
        if (board.falling is { } stack && board.lanes.IsFree(stack.Bottom))
            board.lanes[stack.Bottom] = new Cell(stack.Numbers[0]);
        board.falling = null;
        board.view.ShowFalling(null);
        board.view.Sync(board.lanes);
        board.strike.Strike([.. LaneLastChance.Of(board.lanes, lastChance)], AfterLastChance).Forget();
    }

    public void AfterLastChance()
    {
        board.gameState.IsGameOver = false;
        board.gameState.ClearSave();
        board.isFalling = false;
        board.isSpawnNext = true;
        board.next.Run(landed: 1, combo: 0).Forget();
    }
}
