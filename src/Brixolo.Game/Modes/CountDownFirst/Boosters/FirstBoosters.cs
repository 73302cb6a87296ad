namespace Brixolo.Game.Modes.CountDownFirst;

/// <summary>
/// Arms and runs the first count-down board's boosters. While one is armed or running it holds the drop; a press
/// that cannot be served now waits a little and is then dropped with nothing left set. Every way out ends in
/// <see cref="Reset"/>.
/// </summary>
public sealed class FirstBoosters : Node
{
    readonly FirstBoard board;
    readonly StackBoosters onStack;
    readonly BrickBoosters onBricks;
    public BoosterRow row = null!;

    public FirstBoosters(FirstBoard board)
    {
        this.board = board;
        onStack = Attach(new StackBoosters(this, board));
        onBricks = Attach(new BrickBoosters(this, board));
    }

    /// <summary>The booster armed or running, if any.</summary>
    public FirstBooster? Armed { get; internal set; }

    /// <summary>A star brick was pressed and its stack has not landed yet; a second press waits for that.</summary>
    public bool isUsingBooster_0;

    public bool isProcessingBooster;
    public bool IsShuffling => onBricks.IsShuffling;
    public bool IsRotating => onStack.IsRotating;

    /// <summary>The star bar's units, saved with the board.</summary>
    public int itemStar;

    public int StarCharges => StarBrick.Charges(itemStar);

    /// <summary>A booster has done its work on the board.</summary>
    public event Action<FirstBooster>? Used;

    /// <summary>A stock has changed, and why: a use, a purchase or a try-now.</summary>
    public event Action<string, Stock, int>? StockChanged;

    internal void Change(string cause, Stock stock, int by)
    {
        var before = FirstBoosterStocks.Count(stock);
        UserProgress.Current.Set(stock, Math.Max(0, before.Plus(by)));
        if (FirstBoosterStocks.Count(stock) != before)
            StockChanged?.Invoke(cause, stock, FirstBoosterStocks.Count(stock) - before);
    }

    internal void Spend(Stock stock)
    {
        Change("Booster used", stock, -1);
        PlayStats.Event_PlayStats_Boosters_Spent(
            PlayStats.NameOf(stock),
            1,
            "GamePlay",
            $"{PlayStats.NameOf(stock)}0001"
        );
    }

    /// <summary>Lost, or won and on its way to its panel: nothing may be spent then.</summary>
    internal bool IsOver => board.gameState.IsGameOver || board.isLevelComplete || board.flow.IsGoalReached;
    internal bool IsBusy => board.IsAnimating || board.driver.isFalling;
    internal bool IsTutorial => board.gameMode == PlayMode.Tutorial;
    internal HashSet<Coords> StackCells => [.. board.stack?.Cells ?? []];

    internal int LooseBricks =>
        board.grid.Filled().Count(cell => board.grid[cell] is { Fixed: false } && !StackCells.Contains(cell));

    public void Press(FirstBooster booster)
    {
        // A lesson's booster plays the lesson's own work, on the lesson's own board.
        if (board.Lesson is not null)
        {
            board.PressInLesson(booster);
            return;
        }
        // An armed booster can still be called off; nothing new is opened on a game that has ended.
        if (IsOver && Armed != booster)
            return;
        switch (booster)
        {
            case FirstBooster.StarBrick when StarCharges < 1:
                OfferStarBrick();
                break;
            case FirstBooster.StarBrick:
                onStack.PressStarBrick();
                break;
            case FirstBooster.Shuffle:
                onBricks.PressShuffle();
                break;
            case FirstBooster.Target:
                onBricks.PressTarget();
                break;
            case FirstBooster.Rotation:
                onStack.PressRotation();
                break;
        }
    }

    /// <summary>The stack has landed, or a new one has come in: the star brick can be pressed again.</summary>
    public void OnStackDone()
    {
        isUsingBooster_0 = false;
        OnStackChanged();
    }

    /// <summary>
    /// A new stack has come in over a pile topping out at <paramref name="top"/>: the last hint's hand goes, and a
    /// first-play hint may point at a booster, with one to try on the first game.
    /// </summary>
    public void OnStackEntered(int top)
    {
        row.pointer.Hide();
        if (FirstPlayHints.Due(board.gameMode, top) is not { } booster)
            return;
        row.PointAt(booster);
        if (FirstPlayHints.Shown(booster) && booster.Stock is { } stock)
            Gift(booster, stock).Forget();
    }

    const float GiftFlight = 1;

    // The gift flies in from the middle of the screen and counts once it reaches its button.
    async Task Gift(FirstBooster booster, Stock stock)
    {
        CommonUI.Current._GetBooster(stock).GetItemBooster_End(1, Vector2.Zero, row.SlotAt(booster));
        await Delay(GiftFlight);
        Change("First play gift", stock, 1);
        row.ShowStocks();
    }

    /// <summary>The rotation has something to turn only while the stack holds two bricks or more.</summary>
    public void OnStackChanged() => row.ShowTurnable(Rotating.CanTurn(board.stack));

    /// <summary>A brick was tapped while the targeting booster was armed.</summary>
    public void Strike(Coords cell) => onBricks.Strike(cell);

    /// <summary>The rotation's own button.</summary>
    public void Rotate() => onStack.Rotate();

    internal void Report(FirstBooster booster) => Used?.Invoke(booster);

    // The shop sells all three; whichever is bought is pressed after.
    internal static void OpenShop()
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

    /// <summary>The star brick's panel stands over a held board.</summary>
    bool offering;

    /// <summary>The star brick's panel is open and holds the stack until it is answered.</summary>
    public bool IsOffering => offering;

    void OfferStarBrick()
    {
        // Its well a second time closes it, as an armed booster's own button calls it off.
        if (offering)
        {
            Reset();
            return;
        }
        // The lesson's stacks are scripted, so it keeps its bricks as they come.
        if (IsOver || IsTutorial || board.isUsingBooster || board.stack is null)
            return;
        offering = board.isUsingBooster = true;
        row.ShowStarOffer(StarBrickOffer.CanTry);
    }

    /// <summary>The panel's free try: once per player, then the bar has to be filled.</summary>
    public void TryStarBrick()
    {
        if (!offering || !StarBrickOffer.CanTry)
            return;
        StarBrickOffer.MarkTried();
        Reset();
        TryNow(FirstBooster.StarBrick);
    }

    /// <summary>A tap on the dimmer: an armed booster is called off; one that is running finishes first.</summary>
    public void Disarm()
    {
        if (offering || Armed is FirstBooster.Target || (Armed is FirstBooster.Rotation && !IsRotating))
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
        (Armed, offering) = (null, false);
        onStack.Stop();
        onBricks.Stop();
        isProcessingBooster = board.isUsingBooster = false;
        board.view.lanesInput.Active = true;
        board.view.TakeTaps(false, brick => board.SetSortingOrder(brick, false));
        foreach (var cell in StackCells)
            if (board.view[cell] is { } brick)
                board.SetSortingOrder(brick, false);
        row.ShowResting();
        row.ShowStocks();
        row.ShowStars(itemStar);
        OnStackChanged();
        board.ShowTutorialRow();
        if (board.gameMode is PlayMode.DailyChallenge or PlayMode.Tutorial)
            CoinGem.Current.Hide();
        else
            CoinGem.Current.Show();
    }
}
