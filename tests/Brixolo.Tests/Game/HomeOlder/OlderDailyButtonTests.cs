using Brixolo.Game.HomeOlder;

namespace Brixolo.Tests;

/// <summary>The older home's Daily button follows the same calendar as the live home's.</summary>
public class OlderDailyButtonTests : DailyButtonTests
{
    // Today's daily reward is taken, or it would open over the page.
    private protected override HomeVisit.Visit Home =>
        new(
            OlderHomeScreen.Of(Launch.Standard),
            prefs => prefs.SetString("DateReward", "2026-01-01T08:00:00Z")
        );

    protected override string DailyPage => $"Page_{(int)OlderPage.Daily}";
}
