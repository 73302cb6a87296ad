/*
 * Carries out a booster in two stages: ActionFor checks the target and returns the work to run
 * later, or null when nothing would be struck, and Strike does it. Strike empties the cells in
 * lanes and view, then plays the falls and the merges while isBusy is set. The last chance after a
 * lost game goes through Strike too.
 */
namespace Brixolo.Game.Modes.CountDown;

/// <summary>What a booster does to the count-down board: the bricks it strikes go, and the board settles and merges.</summary>
sealed class BoosterStrike(CountDownBoard board)
{
    public Action<Action>? ActionFor(BoosterType type, Node target)
    {
        if (
            target is not CountBrick brick
            || board.lanes.All().Where(each => board.view[each] == brick).ToList() is not [var cell]
        )
            return null;
        // Chosen now, not when the returned action runs, so the lanes should not change in
        // between.
        var struck = CountDownBoosters.Struck(board.lanes, type, cell);
        if (struck.Count == 0)
            return null;
        return complete => Strike(struck, complete).Forget();
    }

    public async Task Strike(List<Coords> struck, Action complete)
    {
        board.isBusy = true;
        foreach (var cell in struck.Where(cell => !board.lanes[cell].IsEmpty))
        {
            // Must come before the cell is emptied, as the number is read from it.
            if (board.lanes[cell].Fixed)
                board.freed.Free(board.lanes[cell].Number, board.view.WorldOf(cell));
            board.lanes[cell] = Cell.Empty;
            board.view[cell]?.DoDestroyAnimation();
            board.view[cell] = null;
        }
        await board.Delay(NumberedBrick.AnimationTime);
        var falls = Settling.Normalize(board.lanes);
        await board.show.PlayFalls(falls);
        // Starts from the cells where bricks landed, with the running combo, or 0 when there is no
        // CtrGame.
        var run = Merging.Resolve(
            board.lanes,
            falls.Select(fall => fall.To),
            CtrGame.instance?.comboCount ?? 0
        );
        await board.show.Play(run);
        // Released before the callback, which may go on with play, as AfterLastChance does with
        // the next stack.
        board.isBusy = false;
        complete();
    }

    /// <summary>The bricks rise above the booster's shade and take taps, as its targets.</summary>
    public void Highlight(bool active)
    {
        foreach (var cell in board.lanes.All())
            if (board.view[cell] is { } brick)
                (brick.TakesHits, brick.SortingOrder) = (active, active ? board.HighlightSortingOrder : null);
    }
}
