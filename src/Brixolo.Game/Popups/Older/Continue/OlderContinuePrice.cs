namespace Brixolo.Game.Popups;

/// <summary>What a continue of the older offer costs: a little more for each that the mode has counted.</summary>
public static class OlderContinuePrice
{
    const int BasePrice = 200;
    const int PriceStep = 10;

    public static int Of(PlayMode mode)
    {
        var manager = GameManager.Instance;
        var counted = mode switch
        {
            PlayMode.Classic => manager.continue_no,
            PlayMode.DailyChallenge => manager.continue_no_dailychallenge,
            PlayMode.Journey => manager.continue_no_journey,
            _ => 0,
        };
        return BasePrice.Plus((long)PriceStep * Math.Max(0, counted));
    }
}
