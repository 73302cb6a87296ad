namespace Brixolo.Game.Popups;

/// <summary>What a continue costs: more with each one that the mode has counted, paid for or watched.</summary>
public static class ContinueRules
{
    const int BasePrice = 50;
    const int PriceStep = 25;

    public static int Price(PlayMode mode) =>
        BasePrice.Plus((long)PriceStep * (mode == PlayMode.Tutorial ? 0 : Math.Max(0, Counter(mode))));

    /// <summary>Classic's count is the saved game's own, so that it survives a restart.</summary>
    public static void Count(PlayMode mode, int countContinue)
    {
        GameManager.Instance.continue_no = countContinue;
        if (mode is PlayMode.DailyChallenge or PlayMode.Journey)
            Counter(mode) = Counter(mode).Plus(1);
    }

    static ref int Counter(PlayMode mode)
    {
        var manager = GameManager.Instance;
        switch (mode)
        {
            case PlayMode.DailyChallenge:
                return ref manager.continue_no_dailychallenge;
            case PlayMode.Journey:
                return ref manager.continue_no_journey;
            default:
                return ref manager.continue_no;
        }
    }
}
