namespace Brixolo.Game.Modes.CountDownFirst;

/// <summary>
/// The two boosters that change the falling stack: the star brick turns it into rainbows, the rotation turns its
/// numbers round. Both wait for a still board; the star brick's press on a busy one looks once more, then drops.
/// </summary>
public sealed class StackBoosters(FirstBoosters boosters, FirstBoard board) : Node
{
    const float StarRetryWait = 0.01f;

    // The star brick's fly-in, its flash and the last look before the stack falls on.
    const float StarFlight = 0.75f;
    const float StarFlash = 0.1f;
    const float StarSettle = 0.1f;

    public bool IsRotating { get; private set; }
    bool rotationPaid;

    BoosterRow Row => boosters.row;

    FirstBooster? Armed
    {
        get => boosters.Armed;
        set => boosters.Armed = value;
    }

    public void Stop() => IsRotating = false;

    public void PressStarBrick()
    {
        // Between two stacks there is no brick to turn, so the charge waits for one.
        if (
            boosters.IsOver
            || board.stack is null
            || boosters.StarCharges < 1
            || (board.isUsingBooster && !boosters.IsTutorial)
        )
            return;
        if (boosters.isUsingBooster_0 || Armed == FirstBooster.StarBrick)
            return;
        boosters.isUsingBooster_0 = true;
        Armed = FirstBooster.StarBrick;
        if (boosters.IsBusy)
        {
            RetryStarBrick().Forget();
            return;
        }
        boosters.Reset();
        (boosters.isUsingBooster_0, board.isUsingBooster, Armed) = (true, true, FirstBooster.StarBrick);
        UseStarBrick().Forget();
    }

    async Task RetryStarBrick()
    {
        await Delay(StarRetryWait);
        Row.ShowResting();
        if (boosters.IsOver || boosters.IsBusy || board.stack is null)
        {
            (boosters.isUsingBooster_0, Armed) = (false, null);
            return;
        }
        board.isUsingBooster = true;
        UseStarBrick().Forget();
    }

    async Task UseStarBrick()
    {
        boosters.itemStar = StarBrick.Spend(boosters.itemStar);
        Row.ShowStars(boosters.itemStar);
        if (board.stack is { } aimed)
            Row.FlyStar(aimed.Cells[0]);
        await Delay(StarFlight);
        BoosterMotion.Flash(board.view, board.stack);
        await Delay(StarFlash);
        if (board.stack is { } stack)
        {
            var collected = new TurnTally();
            board.ReplaceStack(StarBrick.Turn(stack, collected));
            board.payouts.Pay(collected.Collected);
            boosters.Report(FirstBooster.StarBrick);
        }
        boosters.Reset();
        board.SaveGame();
        await Delay(StarSettle);
        AppStats.LogEvent_AppStats_EventUseItem((int)FirstBooster.StarBrick);
        PlayStats.Record_PlayStats_item_use(FirstBooster.StarBrick.StatName, 1, "gameplay");
    }

    public void PressRotation()
    {
        if (boosters.IsBusy || !Rotating.CanTurn(board.stack))
            return;
        var wasArmed = Armed == FirstBooster.Rotation;
        boosters.Reset();
        if (wasArmed)
            return;
        board.isUsingBooster = true;
        if (FirstBooster.Rotation.Stock is { } stock && FirstBoosterStocks.Count(stock) <= 0)
        {
            FirstBoosters.OpenShop();
            CoinGem.Current.Show();
        }
        else
        {
            Armed = FirstBooster.Rotation;
            board.SaveGame();
            Row.ShowRotation(board.stack!.Value, brick => board.SetSortingOrder(brick, true));
            rotationPaid = false;
        }
        Outside.Haptics.Emphasis();
    }

    /// <summary>The rotation's own button: the stack turns once; the first turn that changes it is paid.</summary>
    public void Rotate()
    {
        if (boosters.IsBusy || Armed != FirstBooster.Rotation)
            return;
        if (FirstBoosterStocks.Count(Stock.Booster_3) <= 0 && !rotationPaid)
            boosters.Reset();
        else if (!IsRotating)
            Turn().Forget();
        Outside.Haptics.Emphasis();
    }

    async Task Turn()
    {
        if (!board.isUsingBooster || board.stack is not { } stack || !Rotating.CanTurn(stack))
            return;
        IsRotating = true;
        if (!rotationPaid && Rotating.Pays(stack))
        {
            rotationPaid = true;
            boosters.Spend(Stock.Booster_3);
            PlayStats.Record_PlayStats_item_use(FirstBooster.Rotation.StatName, 1, "gameplay");
        }
        await BoosterMotion.Turn(this, board.view, stack);
        board.ReplaceStack(Rotating.Turn(stack));
        boosters.Report(FirstBooster.Rotation);
        board.SaveGame();
        IsRotating = false;
    }
}
