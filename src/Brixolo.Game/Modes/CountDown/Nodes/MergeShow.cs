namespace Brixolo.Game.Modes.CountDown;

/// <summary>
/// Plays what the rules decided on the board's view: the walks and new numbers of a merge run, the falls into the
/// gaps, the combo badges and each run of the star step. The board pays and saves.
/// </summary>
sealed class MergeShow(CountDownBoard board)
{
    /// <summary>The stars fly off this long before their bricks clear.</summary>
    const float StarLead = 0.25f;
    const float CountAfterClear = 0.01f;

    /// <summary>The cleared numbers are seen to go before the board settles into their cells.</summary>
    const float StarSettle = 1;

    /// <summary>Every run of the star step, until a run finds none: stars paid, numbers cleared, the board settled once.</summary>
    public async Task<int> ClearStars(int combo)
    {
        while (StarBricks.Find(board.lanes, board.falling) is [_, ..] found)
        {
            foreach (var star in found)
            {
                if (board.view[star.Cell] is { } brick)
                    FlyIns.Stars(star.Stars, brick.WorldPosition);
                board.flow.Gains.RecordMultipleStars(star.Stars);
            }
            board.screen.ShowScoreComment();
            board.view.spots.Hide();
            await board.Delay(StarLead);
            foreach (var cell in StarBricks.Clear(board.lanes, found))
            {
                board.view[cell]?.DoDestroyAnimation();
                board.view[cell] = null;
            }
            // The counter takes the stars only once their bricks are seen to go.
            await board.Delay(CountAfterClear);
            board.flow.Gains.UpdateGetStars(found.Sum(star => star.Stars));
            // The settling starts once the cleared bricks are gone, and waits its own second after that.
            await board.Delay(NumberedBrick.AnimationTime + StarSettle - CountAfterClear);
            var falls = Settling.Normalize(board.lanes);
            await PlayFalls(falls);
            var after = Merging.Resolve(board.lanes, falls.Select(fall => fall.To), combo);
            combo = after.Combo;
            await Play(after);
        }
        return combo;
    }

    /// <summary>Shows each pass of a merge run as it happened: the walks, the new numbers, then the falls.</summary>
    public async Task Play(MergeRun run)
    {
        foreach (var pass in run.Passes)
        {
            var longest = 0;
            foreach (var area in pass.Areas)
            {
                foreach (var walk in area.Walks)
                {
                    if (board.view[walk.From] is { } brick)
                        brick.DoLocalPath(
                            [.. walk.Path.Select(cell => board.view.PositionOf(cell))],
                            brick.Destroy
                        );
                    board.view[walk.From] = null;
                    longest = Math.Max(longest, walk.Path.Count);
                    if (walk.WasFixed)
                        board.freed.Free(area.From, board.view.WorldOf(walk.From));
                }
                ShowCombo(area.Combo);
            }
            await board.Delay(longest * CountBrick.WalkStep);
            board.soundCollection.Play(SoundId.Merging);
            foreach (var area in pass.Areas)
                board
                    .view[area.Start]
                    ?.Show(
                        area.To,
                        board.lanes[area.Start].Fixed && area.To == board.lanes[area.Start].Number
                    );
            board.view[pass.Areas[pass.Scorer].Start]?.DoMergingAnimation();
            board.Pay(pass.Score);
            await board.Delay(NumberedBrick.AnimationTime);
            await PlayFalls(pass.Falls);
        }
        board.view.Sync(board.lanes);
    }

    public async Task PlayFalls(IReadOnlyList<Fall> falls)
    {
        foreach (var fall in falls)
        {
            var brick = board.view[fall.From];
            board.view[fall.From] = null;
            board.view[fall.To] = brick;
            brick?.DoLocalMove(board.view.PositionOf(fall.To), brick.Lands);
        }
        if (falls.Count > 0)
        {
            await board.Delay(CountBrick.WalkStep + NumberedBrick.AnimationTime);
            board.soundCollection.Play(SoundId.Landing);
        }
    }

    /// <summary>From the second area of a landing on, a combo badge drops onto the board.</summary>
    public void ShowCombo(int combo)
    {
        if (CtrGame.instance is { } game)
            game.comboCount = combo;
        if (combo <= 1)
            return;
        if (
            CtrPool.instance is { } pool
            && PoolManager.Spawn(pool.pComboEffect, board.view.WorldPosition) is ComboEffect badge
        )
            badge.SetCombo();
        board.screen.ShowComboComment();
    }
}
