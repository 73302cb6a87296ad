namespace Brixolo.Game.Popups;

/// <summary>What a continue of the older offer costs: in Classic and the Journey a little more for each one counted.</summary>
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
            PlayMode.Journey => manager.continue_no_journey,
            // Each of a Daily Challenge's continues costs the same, however many other boards have counted.
            _ => 0,
        };
        return BasePrice.Plus((long)PriceStep * Math.Max(0, counted));
    }
}
