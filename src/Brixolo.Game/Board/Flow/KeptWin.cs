namespace Brixolo.Game.Board;

/// <summary>
/// A won game, stored the moment its winning move is made. Its panel comes seconds later, and a player who
/// leaves or crashes meanwhile keeps the win, with its coins owed and so paid once. A Classic game is taken up
/// again with its win still to come, so it keeps nothing here.
/// </summary>
/// <param name="storesDay">Whether a won Daily Challenge counts as the day's; a board's teaching board does not.</param>
public sealed class KeptWin(PlayMode mode, Func<bool>? storesDay = null)
{
    readonly int journeyLevel = JourneyProgress.NextLevel;
    readonly DateTime day = GameManager.Instance.date_DailyChallenge;

    public bool IsKept { get; private set; }

    public void Keep()
    {
        if (IsKept || mode == PlayMode.Classic)
            return;
        IsKept = true;
        switch (mode)
        {
            case PlayMode.DailyChallenge:
                if (storesDay?.Invoke() != false)
                    DailyProgress.Mark(day, DayState.Won);
                Owed.Promise(Stock.Coins, RewardClaim.CoinsFor(mode));
                break;
            case PlayMode.Journey:
                // The last level can be won again, and still counts as the last.
                JourneyProgress.Completed = journeyLevel;
                Owed.Promise(Stock.Coins, RewardClaim.CoinsFor(mode));
                break;
            default:
                TutorialProgress.Complete();
                break;
        }
    }

    /// <summary>A player who leaves before claiming gets the plain coins; a claim has already struck them off.</summary>
    public void Settle()
    {
        if (IsKept && mode is PlayMode.DailyChallenge or PlayMode.Journey)
            Owed.Pay(Stock.Coins, RewardClaim.CoinsFor(mode));
    }
}
