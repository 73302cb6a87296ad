namespace Brixolo.Game.Modes.CountDownFirst;

/// <summary>
/// Arms and runs the first count-down board's boosters. While one is armed or running it holds the drop; a press
/// that cannot be served now waits a little and is then dropped with nothing left set. Every way out ends in
/// <see cref="Reset"/>.
/// </summary>
public sealed class FirstBoosters : Node
{
    /// <summary>A press on a busy board looks again this often, and this many times, before it is dropped.</summary>
    const float RetryWait = 0.016f;
    const int MostRetries = 101;
    const float StarRetryWait = 0.01f;

    // The star brick's fly-in, its flash and the last look before the stack falls on.
    const float StarFlight = 0.75f;
    const float StarFlash = 0.1f;
    const float StarSettle = 0.1f;

    public const string ShuffleUsedKey = "complete_tutorial_boosters_2";

    readonly FirstBoard board;
    public BoosterRow row = null!;

    public FirstBoosters(FirstBoard board) => this.board = board;

    /// <summary>The booster armed or running, if any.</summary>
    public FirstBooster? Armed { get; private set; }

    /// <summary>A star brick was pressed and its stack has not landed yet; a second press waits for that.</summary>
    public bool isUsingBooster_0;

    public bool isProcessingBooster;
    public bool IsShuffling { get; private set; }
    public bool IsRotating { get; private set; }
    bool rotationPaid;

    /// <summary>The star bar's units, saved with the board.</summary>
    public int itemStar;

    public int StarCharges => StarBrick.Charges(itemStar);

    /// <summary>A booster has done its work on the board.</summary>
    public event Action<FirstBooster>? Used;

    /// <summary>A stock has changed, and why: a use, a purchase or a try-now.</summary>
    public event Action<string, Stock, int>? StockChanged;

    void Change(string cause, Stock stock, int by)
    {
        var before = FirstBoosterStocks.Count(stock);
        UserProgress.Current.Set(stock, Math.Max(0, before + by));
        if (FirstBoosterStocks.Count(stock) != before)
            StockChanged?.Invoke(cause, stock, FirstBoosterStocks.Count(stock) - before);
    }

    int Spend(Stock stock)
    {
        Change("Booster used", stock, -1);
        PlayStats.Event_PlayStats_Boosters_Spent(
            PlayStats.NameOf(stock),
            1,
            "GamePlay",
            $"{PlayStats.NameOf(stock)}0001"
        );
        return FirstBoosterStocks.Count(stock);
    }

    bool IsOver => board.gameState.IsGameOver;
    bool IsBusy => board.IsAnimating || board.driver.isFalling;
    bool IsTutorial => board.gameMode == PlayMode.Tutorial;
    HashSet<Coords> StackCells => [.. board.stack?.Cells ?? []];

    int LooseBricks =>
        board.grid.Filled().Count(cell => board.grid[cell] is { Fixed: false } && !StackCells.Contains(cell));

    public void Press(FirstBooster booster)
    {
        switch (booster)
        {
            case FirstBooster.StarBrick:
                PressStarBrick();
                break;
            case FirstBooster.Shuffle:
                PressShuffle();
                break;
            case FirstBooster.Target:
                PressTarget();
                break;
            case FirstBooster.Rotation:
                PressRotation();
                break;
        }
    }

    public void PressStarBrick()
    {
        // Between two stacks there is no brick to turn, so the charge waits for one.
        if (IsOver || board.stack is null || StarCharges < 1 || (board.isUsingBooster && !IsTutorial))
            return;
        if (isUsingBooster_0 || Armed == FirstBooster.StarBrick)
            return;
        isUsingBooster_0 = true;
        Armed = FirstBooster.StarBrick;
        if (IsBusy)
        {
            RetryStarBrick().Forget();
            return;
        }
        Reset();
        (isUsingBooster_0, board.isUsingBooster, Armed) = (true, true, FirstBooster.StarBrick);
        UseStarBrick().Forget();
    }

    async Task RetryStarBrick()
    {
        await Delay(StarRetryWait);
        row.ShowResting();
        if (IsOver || IsBusy || board.stack is null)
        {
            (isUsingBooster_0, Armed) = (false, null);
            return;
        }
        board.isUsingBooster = true;
        UseStarBrick().Forget();
    }

    async Task UseStarBrick()
    {
        itemStar = StarBrick.Spend(itemStar);
        row.ShowStars(itemStar);
        if (board.stack is { } aimed)
            row.FlyStar(aimed.Cells[0]);
        await Delay(StarFlight);
        BoosterMotion.Flash(board.view, board.stack);
        await Delay(StarFlash);
        if (board.stack is { } stack)
        {
            board.ReplaceStack(StarBrick.Turn(stack));
            Used?.Invoke(FirstBooster.StarBrick);
        }
        Reset();
        board.SaveGame();
        await Delay(StarSettle);
        PlayStats.Record_PlayStats_item_use(FirstBooster.StarBrick.StatName, 1, "gameplay");
    }

    /// <summary>The stack has landed, or a new one has come in: the star brick can be pressed again.</summary>
    public void OnStackDone()
    {
        isUsingBooster_0 = false;
        OnStackChanged();
    }

    /// <summary>The rotation has something to turn only while the stack holds two bricks or more.</summary>
    public void OnStackChanged() => row.ShowTurnable(Rotating.CanTurn(board.stack));

    public void PressShuffle()
    {
        if (board.isUsingBooster || IsOver)
            return;
        if (IsBusy && LooseBricks > 1)
        {
            Armed = FirstBooster.Shuffle;
            RetryShuffle().Forget();
        }
        else if (LooseBricks > 1 && Armed != FirstBooster.Shuffle)
            UseShuffle().Forget();
        Outside.Haptics.Emphasis();
    }

    async Task RetryShuffle()
    {
        await Delay(StarRetryWait);
        row.ShowResting();
        for (var look = 0; look < MostRetries; look++)
        {
            if (IsOver || (IsBusy && isUsingBooster_0))
                break;
            if (!IsBusy)
            {
                await UseShuffle();
                return;
            }
            await Delay(RetryWait);
        }
        if (Armed == FirstBooster.Shuffle && !board.isUsingBooster)
            Armed = null;
    }

    async Task UseShuffle()
    {
        if (FirstBooster.Shuffle.Stock is { } stock && FirstBoosterStocks.Count(stock) <= 0)
        {
            OpenShop();
            return;
        }
        if (LooseBricks <= 1 || IsShuffling)
            return;
        (IsShuffling, board.isUsingBooster, Armed) = (true, true, FirstBooster.Shuffle);
        board.SaveGame();
        row.ShowArmed(FirstBooster.Shuffle);
        Prefs.Current.SetInt(ShuffleUsedKey, 1);
        Prefs.Current.Save();
        await Shuffle();
    }

    async Task Shuffle()
    {
        isProcessingBooster = true;
        SoundManager.Instance.PlayEffect(SoundList.items_cards_shuffle_01);
        SoundManager.Instance.PlayEffect(SoundList.items_dice_01);
        var shown = board.grid.Copy();
        var swaps = Shuffling.Run(board.grid, StackCells, IsTutorial ? null : board.draw);
        foreach (var swap in swaps)
            await BoosterMotion.Swap(this, board.view, shown, swap);
        if (swaps.Count > 0)
        {
            SoundManager.Instance.PlayEffect(SoundList.items_dice_03);
            var left = Spend(Stock.Booster_1);
            Used?.Invoke(FirstBooster.Shuffle);
            PlayStats.Record_PlayStats_item_use(FirstBooster.Shuffle.StatName, left, "gameplay");
        }
        IsShuffling = false;
        await SettleAround(lane: 0);
    }

    public void PressTarget()
    {
        // A second press on the armed button is a way out, as a tap on the dimmer is.
        if (Armed == FirstBooster.Target)
        {
            Reset();
            return;
        }
        if (board.isUsingBooster || !board.grid.Filled().Any(cell => !StackCells.Contains(cell)))
            return;
        Reset();
        if (FirstBooster.Target.Stock is { } stock && FirstBoosterStocks.Count(stock) <= 0)
            OpenShop();
        else
        {
            (isProcessingBooster, board.isUsingBooster, Armed) = (true, true, FirstBooster.Target);
            board.view.lanesInput.Active = false;
            board.SaveGame();
            row.ShowArmed(FirstBooster.Target);
            board.view.TakeTaps(true, brick => board.SetSortingOrder(brick, true));
        }
        Outside.Haptics.Emphasis();
    }

    /// <summary>A brick was tapped while the targeting booster was armed: it goes, and the board settles.</summary>
    public void Strike(Coords cell)
    {
        if (Armed != FirstBooster.Target || IsBusy || !Targeting.Takes(board.grid, cell, board.stack))
            return;
        board.view.TakeTaps(false, brick => board.SetSortingOrder(brick, false));
        Spend(Stock.Booster_2);
        Used?.Invoke(FirstBooster.Target);
        board.soundCollection.Play(SoundId.Destroying);
        var tally = Targeting.Strike(board.grid, cell, board.stack);
        board.Settle(tally, Reset).Forget();
    }

    public void PressRotation()
    {
        if (IsBusy || !Rotating.CanTurn(board.stack))
            return;
        var wasArmed = Armed == FirstBooster.Rotation;
        Reset();
        if (wasArmed)
            return;
        board.isUsingBooster = true;
        if (FirstBooster.Rotation.Stock is { } stock && FirstBoosterStocks.Count(stock) <= 0)
        {
            OpenShop();
            CoinGem.Current.Show();
        }
        else
        {
            Armed = FirstBooster.Rotation;
            board.SaveGame();
            row.ShowRotation(board.stack!, brick => board.SetSortingOrder(brick, true));
            rotationPaid = false;
        }
        Outside.Haptics.Emphasis();
    }

    /// <summary>The rotation's own button: the stack turns once; the first turn that changes it is paid.</summary>
    public void Rotate()
    {
        if (IsBusy || Armed != FirstBooster.Rotation)
            return;
        if (FirstBoosterStocks.Count(Stock.Booster_3) <= 0 && !rotationPaid)
            Reset();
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
            var left = Spend(Stock.Booster_3);
            PlayStats.Record_PlayStats_item_use(FirstBooster.Rotation.StatName, left, "gameplay");
        }
        await BoosterMotion.Turn(this, board.view, stack);
        board.ReplaceStack(Rotating.Turn(stack));
        Used?.Invoke(FirstBooster.Rotation);
        board.SaveGame();
        IsRotating = false;
    }

    async Task SettleAround(int lane)
    {
        var tally = new TurnTally();
        Targeting.Settle(board.grid, lane, tally, board.stack);
        await board.Settle(tally, Reset);
    }

    // The shop sells all three; whichever is bought is pressed after.
    static void OpenShop()
    {
        if (BaseGameController.Current is { } board)
            board.isUsingBooster = true;
        OlderPopups.Current.ShowBoostersShop();
    }

    /// <summary>
    /// A booster's try-now: the star brick gets a whole charge of the star bar, the others one more in stock, and
    /// it is pressed at once.
    /// </summary>
    public void TryNow(FirstBooster booster)
    {
        if (booster.Stock is { } stock)
            Change("Booster tried", stock, 1);
        else
            itemStar += StarBrick.ChargeSize;
        row.ShowStocks();
        row.ShowStars(itemStar);
        Press(booster);
    }

    /// <summary>A tap on the dimmer: an armed booster is called off; one that is running finishes first.</summary>
    public void Disarm()
    {
        if (Armed is FirstBooster.Target || (Armed is FirstBooster.Rotation && !IsRotating))
            Reset();
    }

    /// <summary>A booster bought in the shop: one more in stock, and it is pressed at once.</summary>
    public void Bought(int shopItem)
    {
        board.isUsingBooster = false;
        if (
            shopItem is >= 0 and <= 2
            && (FirstBooster)(shopItem + 1) is var booster
            && booster.Stock is { } stock
        )
        {
            Change("Booster bought", stock, 1);
            Press(booster);
        }
        SoundManager.Instance.PlayEffect(SoundList.items_dice_03);
        row.ShowStocks();
    }

    /// <summary>Everything back at rest: no booster armed, the drop free, the row as it stands between turns.</summary>
    public void Reset()
    {
        Armed = null;
        IsShuffling = IsRotating = isProcessingBooster = board.isUsingBooster = false;
        board.view.lanesInput.Active = true;
        board.view.TakeTaps(false, brick => board.SetSortingOrder(brick, false));
        foreach (var cell in StackCells)
            if (board.view[cell] is { } brick)
                board.SetSortingOrder(brick, false);
        row.ShowResting();
        row.ShowStocks();
        row.ShowStars(itemStar);
        OnStackChanged();
        if (board.gameMode is PlayMode.DailyChallenge or PlayMode.Tutorial)
            CoinGem.Current.Hide();
        else
            CoinGem.Current.Show();
    }
}
