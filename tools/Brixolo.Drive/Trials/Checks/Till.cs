using Brixolo.Game.Modes.Rings;

namespace Brixolo.Drive;

/// <summary>Books what a click buys or claims. Each offer counts once, however often it is clicked.</summary>
sealed class Till
{
    const int FreeCoins = 50;
    const int AdvertRatio = 3;
    const int AdvertFrames = 3 * 60;

    readonly Driver game;
    readonly Ledger ledger;
    readonly OlderTill older;
    Node? clicked;
    long clickedAt;
    AdvertCard? advert;
    Action? earnedByAdvert;
    Node? claimedResult;
    int unclaimed;
    BaseGameController? lastBoard;
    BaseGameController? encore;
    (Func<bool> IsOver, int Price)? continuing;
    (BaseGameController Board, Stock Stock)? boosting;
    bool turnedDown;
    BoostersController? boosters;
    (INumberBoard? Board, int Coins) boardCoins;

    public Till(Driver game, Ledger ledger)
    {
        (this.game, this.ledger, older) = (game, ledger, new OlderTill(ledger));
        game.Clicking += OnClick;
    }

    public bool HasJustClicked => game.Frames - clickedAt <= 1;

    static int Coins => UserProgress.Current.Coins;

    /// <summary>A win or a reward box, whose coins an advert may multiply.</summary>
    public void Offer(Deed deed)
    {
        if (deed.Coins > 0)
            unclaimed = deed.Coins;
    }

    public void Check()
    {
        earnedByAdvert?.Invoke();
        earnedByAdvert = null;
        older.Check();
        if (advert is null && Stage.Current.Root.Children.OfType<AdvertCard>().FirstOrDefault() is { } card)
            Watch(advert = card);
        if (continuing is { } paid && !paid.IsOver())
            ledger.Book("Continue for coins", Stock.Coins, -paid.Price);
        continuing = null;
        CheckBooster();
        CheckEncore();
        CheckBoardCoins();
    }

    /// <summary>A board of numbers pays a coin now and then as it is played.</summary>
    void CheckBoardCoins()
    {
        if (game.PlayedBoard is not INumberBoard board)
            return;
        if (board != boardCoins.Board)
            boardCoins = (board, 0);
        if (board.CoinsPaid > boardCoins.Coins)
            ledger.Book("Coins from the board", Stock.Coins, board.CoinsPaid - boardCoins.Coins);
        boardCoins = (board, board.CoinsPaid);
    }

    void OnClick(Node node)
    {
        (clicked, clickedAt) = (node, game.Frames);
        if (older.OnClick(node))
            return;
        if (
            BoosterPack.All.FirstOrDefault(each => each.ButtonName == node.Name) is { } pack
            && Coins >= pack.Price
            && Owed.Fits(pack.Booster, pack.Count)
        )
        {
            ledger.Book("Booster pack", Stock.Coins, -pack.Price);
            ledger.Book("Booster pack", pack.Booster, pack.Count, counts: false);
        }
        else if (node.Closest<PopupGameContinue>() is { } older && node == older.buttonContinueCoins)
        {
            if (
                game.PlayedBoard is { } board
                && board.IsLost()
                && UserProgress.Current.Coins >= older.coinsForContinue
            )
                continuing = (board.IsLost, older.coinsForContinue);
        }
        else if (node.Closest<GameContinuePopup>() is { } offer && node == offer.ButtonContinue_Coins)
        {
            if (game.PlayedBoard is { } board && board.IsLost())
                continuing = (board.IsLost, int.Parse(offer.textCoinsForContinue.Text));
        }
        else if (node == node.Closest<CardFooter>()?.buttonClaimCoins)
            unclaimed = 0;
        else if (node.Closest<CtrResult>() is { } result && node == result.bonus.buttonClaim)
            ClaimResult(result, "Result bonus", 1);
        else if (
            node is Brick or FigureGrip or RingPiece
            && game.PlayedBoard is { isBoosterSelected: true } board
        )
            WatchBooster(board);
    }

    void WatchBooster(BaseGameController board)
    {
        StopWatchingBooster();
        (boosting, turnedDown, boosters) = (
            (board, board.boosterType.Stock!.Value),
            false,
            BoostersController.Instance
        );
        boosters.BoosterProceeded += OnBoosterProceeded;
    }

    void OnBoosterProceeded(BoosterPreset booster, bool succeed) => turnedDown = !succeed;

    void StopWatchingBooster()
    {
        boosting = null;
        boosters?.BoosterProceeded -= OnBoosterProceeded;
        boosters = null;
    }

    void Watch(AdvertCard card)
    {
        var (reward, start) = (clicked is null ? null : RewardOf(clicked), clickedAt);
        card.Destroyed += () =>
        {
            advert = null;
            // The frame in which it runs out has not been counted yet. Quitting takes no frame.
            var ranOut = game.Frames + 1 - start >= AdvertFrames && !Stage.Current.Root.IsDestroyed;
            if (ranOut && clicked?.Name != "CloseAdvert" && !Keyboard.Current.WentDown(Key.Escape))
                earnedByAdvert = reward;
        };
    }

    // Worked out as the advert opens, since the button's scene may be gone by its end.
    Action? RewardOf(Node button)
    {
        if (button.Closest<StorePopup>() is not null || button.Closest<CoinsShopPopup>() is not null)
            return () => ledger.Book("Free coins by advert", Stock.Coins, FreeCoins);
        if (
            button.Closest<GameContinuePopup>() is not null
            || button.Closest<PopupGameContinue>() is not null
        )
            return () => ledger.Book("Continue by advert", Stock.Coins, 0);
        if (button.Closest<CtrResult>() is { } result)
            return () => ClaimResult(result, "Result bonus by advert", AdvertRatio);
        if (button.Closest<CardFooter>() is not null || button.Closest<RewardGrantedPopup>() is not null)
            return BookTripledReward;
        return null;
    }

    void BookTripledReward()
    {
        ledger.Book("Reward tripled by advert", Stock.Coins, unclaimed * (AdvertRatio - 1));
        unclaimed = 0;
    }

    void ClaimResult(CtrResult result, string cause, int ratio)
    {
        if (result != claimedResult)
            ledger.Book(cause, Stock.Coins, ratio * int.Parse(result.textStars.Text));
        claimedResult = result;
    }

    // The last Journey level can be won again, which leaves no deed in the store. Its coins are owed from the move.
    void CheckEncore()
    {
        if (encore is { } board && (board.isLevelComplete || board.HasKeptWin) && ledger.Gap(Stock.Coins) > 0)
        {
            ledger.Book("Last level won again", Stock.Coins, unclaimed = Deeds.WinCoins);
            encore = null;
        }
        if (game.HasQuit || game.Scene != Data.scene_play || BaseGameController.Current == lastBoard)
            return;
        lastBoard = BaseGameController.Current;
        var isJourney = GameManager.Instance.game_mode == PlayMode.Journey;
        // A save may count more levels than there are; the last one is still what is played again.
        encore = isJourney && JourneyProgress.Completed >= JourneyProgress.Limit ? lastBoard : null;
    }

    // A booster is charged at some point of its run, and not at all if the board is left before it has worked, or
    // if the board turns down its target, such as a brick that a merge of the count-down board is taking away.
    void CheckBooster()
    {
        if (boosting is not var (board, stock))
            return;
        if (turnedDown)
            StopWatchingBooster();
        else if (ledger.Gap(stock) < 0 || board is { IsDestroyed: false, IsBoosterRunning: false })
        {
            ledger.Book("Booster used", stock, -1);
            StopWatchingBooster();
        }
        else if (board.IsDestroyed)
            StopWatchingBooster();
    }
}
