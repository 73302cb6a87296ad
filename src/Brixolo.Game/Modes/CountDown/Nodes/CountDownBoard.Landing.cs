/*
 * Takes a stack that has stopped falling through its merges, the full-board test and the star
 * bricks, then asks for the next stack. The rules change the lanes at once and return a record of
 * what happened, which Play and PlayFalls replay on the view with timed waits. While an animation
 * runs, the lanes are therefore already ahead of the bricks on screen. The isBusy flag is held
 * from touchdown until the stars are done or the game ends.
 */
namespace Brixolo.Game.Modes.CountDown;

/// <summary>The landing of a stack: its merges, the game-over test, the star bricks, and the next stack.</summary>
public sealed partial class CountDownBoard
{
    const float StarLead = 0.25f;
    const float StarSettle = 0.5f;

    async Task Land(BrickStack stack)
    {
        isBusy = true;
        view.HideSpots();
        view.ShowFalling(stack);
        // Saved while the stack is still outside the lanes, because Merging.Land below puts it
        // into them.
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
        await Play(landing);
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

    /// <summary>Every run of the star step, until a run finds none: stars paid, numbers cleared, the board settled once.</summary>
    async Task<int> ClearStars(int combo)
    {
        starsClearing = true;
        // The falls of one turn can merge into new star bricks, so the search runs again with the
        // combo carried on.
        while (StarBricks.Find(lanes, falling) is [_, ..] found)
        {
            await Delay(StarLead);
            foreach (var star in found)
            {
                if (view[star.Cell] is { } brick)
                    FlyIns.Stars(star.Stars, brick.WorldPosition);
                flow.Gains.RecordMultipleStars(star.Stars);
            }
            // Stars are recorded brick by brick but totalled once a turn: bricks worth 1 and 2
            // give two records and one update of 3.
            flow.Gains.UpdateGetStars(found.Sum(star => star.Stars));
            screen.ShowScoreComment();
            foreach (var cell in StarBricks.Clear(lanes, found))
            {
                view[cell]?.DoDestroyAnimation();
                view[cell] = null;
            }
            await Delay(StarSettle);
            var falls = Settling.Normalize(lanes);
            await PlayFalls(falls);
            // Merges are looked for from the cells that bricks fell into, so a turn without falls
            // passes an empty list.
            var after = Merging.Resolve(lanes, falls.Select(fall => fall.To), combo);
            combo = after.Combo;
            await Play(after);
        }
        starsClearing = false;
        SaveGame();
        return combo;
    }

    /// <summary>Shows each pass of a merge run as it happened: the walks, the new numbers, then the falls.</summary>
    async Task Play(MergeRun run)
    {
        foreach (var pass in run.Passes)
        {
            // The walks start together, so the wait covers the longest path alone: paths of 1 and
            // 3 cells wait 3 * 0.08 = 0.24 seconds.
            var longest = 0;
            foreach (var area in pass.Areas)
            {
                foreach (var walk in area.Walks)
                {
                    if (view[walk.From] is { } brick)
                        brick.DoLocalPath(
                            [.. walk.Path.Select(cell => view.PositionOf(cell))],
                            brick.Destroy
                        );
                    // The slot empties while the brick is still walking; the brick destroys itself
                    // at the end of its path.
                    view[walk.From] = null;
                    longest = Math.Max(longest, walk.Path.Count);
                    if (walk.WasFixed)
                        PayFreed(area.From, view.WorldOf(walk.From));
                }
                ShowCombo(area.Combo);
            }
            await Delay(longest * CountBrick.WalkStep);
            soundCollection.Play(SoundId.Merging);
            // The lanes hold the end of the whole run, not of this pass, so the frame shows only
            // where the final cell is fixed and already bears this pass's number.
            foreach (var area in pass.Areas)
                view[area.Start]
                    ?.Show(area.To, lanes[area.Start].Fixed && area.To == lanes[area.Start].Number);
            view[pass.Areas[pass.Scorer].Start]?.DoMergingAnimation();
            Pay(pass.Score);
            await Delay(NumberedBrick.AnimationTime);
            await PlayFalls(pass.Falls);
        }
        view.Sync(lanes);
    }

    /// <summary>
    /// Falls are applied in list order, so a target cell must have been vacated by an earlier fall,
    /// or the view loses the brick still there.
    /// </summary>
    async Task PlayFalls(IReadOnlyList<Fall> falls)
    {
        foreach (var fall in falls)
        {
            var brick = view[fall.From];
            view[fall.From] = null;
            view[fall.To] = brick;
            brick?.DoLocalMove(view.PositionOf(fall.To));
        }
        if (falls.Count > 0)
        {
            await Delay(CountBrick.WalkStep + NumberedBrick.AnimationTime);
            soundCollection.Play(SoundId.Landing);
        }
    }

    /// <summary>
    /// The score is raised before the goals are checked, so a win is judged with these points in;
    /// zero or less skips both.
    /// </summary>
    void Pay(int points)
    {
        if (points <= 0)
            return;
        gameState.Score = gameState.Score.Plus(points);
        PlayManager.Instance.score = gameState.Score;
        flow.Goals.Update_Goal_Journey();
        flow.Goals.CheckWin_Journey_Win();
    }

    /// <summary>Each fixed brick taken in by a merge pays once and counts once towards the goal.</summary>
    void PayFreed(int number, Vector2 from)
    {
        CommonUI.Current._GetLatch.GetItemLatch(1, from);
        SoundManager.Instance.PlayEffect(SoundList.special_powerup_6);
        Pay(Settlement.PointsPerFreedBrick);
        flow.Goals.CountFreedBrick(number);
    }

    /// <summary>From the second area of a landing on, a combo badge drops onto the board.</summary>
    void ShowCombo(int combo)
    {
        // Stored even when no badge shows, because Strike starts its own merge run from this
        // count.
        if (CtrGame.instance is { } game)
            game.comboCount = combo;
        if (combo <= 1)
            return;
        if (
            CtrPool.instance is { } pool
            && PoolManager.Spawn(pool.pComboEffect, view.WorldPosition) is ComboEffect badge
        )
            badge.SetCombo();
        screen.ShowComboComment();
    }

    public override void CheckStarBrickObjects() => ClearStars(combo: 0).Forget();
}
