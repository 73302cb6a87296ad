/*
 * Runs the shuffle and the targeting booster on the settled bricks. A shuffle press goes to
 * UseShuffle at once or through RetryShuffle, and Shuffle then changes the grid, plays the swaps
 * and settles the board. The target takes two steps: PressTarget arms it and opens the bricks to
 * taps, and Strike does the work. Both hold the board through board.isUsingBooster and Armed, and
 * hand boosters.Reset to board.Settle to release it.
 */
namespace Brixolo.Game.Modes.CountDownFirst;

/// <summary>
/// The two boosters that change the settled bricks: the shuffle swaps lone ones, the target takes the one tapped.
/// Both end with the board settling. A shuffle pressed on a busy board looks again for a while, then drops.
/// </summary>
public sealed class BrickBoosters(FirstBoosters boosters, FirstBoard board) : Node
{
    /// <summary>A press on a busy board looks again this often, and this many times, before it is dropped.</summary>
    const float FirstRetryWait = 0.01f;
    const float RetryWait = 0.016f;
    /// <summary>
    /// A press that is never served waits 0.01 + 101 × 0.016 = 1.626 in all.
    /// </summary>
    const int MostRetries = 101;

    public const string ShuffleUsedKey = "complete_tutorial_boosters_2";

    public bool IsShuffling { get; private set; }

    BoosterRow Row => boosters.row;

    FirstBooster? Armed
    {
        get => boosters.Armed;
        set => boosters.Armed = value;
    }

    /// <summary>
    /// Called by Reset; it only clears the flag and cancels no running task.
    /// </summary>
    public void Stop() => IsShuffling = false;

    public void PressShuffle()
    {
        if (board.isUsingBooster || boosters.IsOver)
            return;
        // Armed marks the waiting press, so one made after the board comes to rest but before the
        // next look starts no second shuffle.
        if (boosters.IsBusy && boosters.LooseBricks > 1)
        {
            Armed = FirstBooster.Shuffle;
            RetryShuffle().Forget();
        }
        else if (boosters.LooseBricks > 1 && Armed != FirstBooster.Shuffle)
            UseShuffle().Forget();
        Outside.Haptics.Emphasis();
    }

    async Task RetryShuffle()
    {
        await Delay(FirstRetryWait);
        Row.ShowResting();
        for (var look = 0; look < MostRetries; look++)
        {
            if (boosters.IsOver || (boosters.IsBusy && boosters.isUsingBooster_0))
                break;
            if (!boosters.IsBusy)
            {
                await UseShuffle();
                return;
            }
            await Delay(RetryWait);
        }
        // Another booster may have taken over during the wait, so only the shuffle's own unused
        // mark is cleared.
        if (Armed == FirstBooster.Shuffle && !board.isUsingBooster)
            Armed = null;
    }

    async Task UseShuffle()
    {
        if (FirstBooster.Shuffle.Stock is { } stock && FirstBoosterStocks.Count(stock) <= 0)
        {
            FirstBoosters.OpenShop();
            return;
        }
        // Checked again here because the bricks may have changed while a retry waited.
        if (boosters.LooseBricks <= 1 || IsShuffling)
            return;
        (IsShuffling, board.isUsingBooster, Armed) = (true, true, FirstBooster.Shuffle);
        board.SaveGame();
        Row.ShowArmed(FirstBooster.Shuffle);
        Prefs.Current.SetInt(ShuffleUsedKey, 1);
        Prefs.Current.Save();
        await Shuffle();
    }

    async Task Shuffle()
    {
        boosters.isProcessingBooster = true;
        SoundManager.Instance.PlayEffect(SoundList.items_cards_shuffle_01);
        SoundManager.Instance.PlayEffect(SoundList.items_dice_01);
        // Shuffling.Shuffle changes the grid at once, so this copy keeps the earlier arrangement
        // for the swaps to be played from.
        var shown = board.grid.Copy();
        var (swaps, rolls) = Shuffling.Shuffle(
            board.grid,
            boosters.StackCells,
            boosters.IsTutorial ? null : board.draw
        );
        // Runs one round past the last swap, for dice rolled after it. With 2 swaps, done goes 0,
        // 1, 2 and the last round only plays sounds; with none, all the dice sound in round 0.
        for (var done = 0; done <= swaps.Count; done++)
        {
            foreach (var (_, sound) in rolls.Where(roll => roll.After == done))
                SoundManager.Instance.PlayEffect(sound);
            if (done < swaps.Count)
                await BoosterMotion.Swap(this, board.view, shown, swaps[done]);
        }
        // A shuffle that moved nothing costs no stock, yet still settles below so that the hold is
        // released.
        if (swaps.Count > 0)
        {
            SoundManager.Instance.PlayEffect(SoundList.items_dice_03);
            boosters.Spend(Stock.Booster_1);
            boosters.Report(FirstBooster.Shuffle);
            PlayStats.Record_PlayStats_item_use(FirstBooster.Shuffle.StatName, 1, "gameplay");
        }
        IsShuffling = false;
        await SettleAround(lane: 0);
    }

    public void PressTarget()
    {
        // A second press on the armed button is a way out, as a tap on the dimmer is.
        if (Armed == FirstBooster.Target)
        {
            boosters.Reset();
            return;
        }
        // Unlike the shuffle's count of loose bricks, fixed bricks count here too; one filled cell
        // outside the stack is enough.
        if (board.isUsingBooster || !board.grid.Filled().Any(cell => !boosters.StackCells.Contains(cell)))
            return;
        // Must come before the flags are set, since Reset clears them and turns the lanes' input
        // back on.
        boosters.Reset();
        if (FirstBooster.Target.Stock is { } stock && FirstBoosterStocks.Count(stock) <= 0)
            FirstBoosters.OpenShop();
        else
        {
            (boosters.isProcessingBooster, board.isUsingBooster, Armed) = (true, true, FirstBooster.Target);
            board.view.lanesInput.Active = false;
            board.SaveGame();
            Row.ShowArmed(FirstBooster.Target);
            board.view.TakeTaps(true, brick => board.SetSortingOrder(brick, true));
        }
        Outside.Haptics.Emphasis();
    }

    /// <summary>A brick was tapped while the targeting booster was armed: it goes, and the board settles.</summary>
    public void Strike(Coords cell)
    {
        if (
            Armed != FirstBooster.Target
            || boosters.IsBusy
            || !Targeting.Takes(board.grid, cell, board.stack)
        )
            return;
        board.view.TakeTaps(false, brick => board.SetSortingOrder(brick, false));
        // Paid on the strike and not on arming, so calling the booster off costs nothing.
        boosters.Spend(Stock.Booster_2);
        boosters.Report(FirstBooster.Target);
        board.soundCollection.Play(SoundId.Destroying);
        var tally = Targeting.Strike(board.grid, cell, board.stack);
        board.Settle(tally, boosters.Reset).Forget();
    }

    async Task SettleAround(int lane)
    {
        var tally = new TurnTally();
        Targeting.Settle(board.grid, lane, tally, board.stack);
        await board.Settle(tally, boosters.Reset);
    }
}
