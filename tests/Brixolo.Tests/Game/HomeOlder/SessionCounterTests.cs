/*
 * Checks that launches, not questions or home visits, raise the stored session count. Before holds
 * the number of earlier launches, so it stays one behind the stored value.
 */
using Brixolo.Game.HomeOlder;

namespace Brixolo.Tests;

public class SessionCounterTests
{
    [Fact]
    public void EachLaunchCountsOnceHoweverOftenItIsAsked()
    {
        using var game = Start.In(Data.scene_home);

        Assert.Equal(0, SessionCounter.Current.Before);
        Assert.Equal(0, SessionCounter.Current.Before);
        // The snapshot carries the stored count of 1 into the new launch, which then sees one
        // earlier session and stores 2.
        game.Relaunch(game.Prefs.Snapshot());
        Assert.Equal(1, SessionCounter.Current.Before);

        Assert.Equal(2, game.Prefs.GetInt(SessionCounter.Key));
    }

    [Fact]
    public void EachVisitOfTheOlderHomeLaunchCountsOnce()
    {
        var options = new DriveOptions { Launch = OlderHomeScreen.Of(Launch.Standard) };
        using var game = Start.In(Data.scene_home, options: options).Wait(1);
        Assert.Equal(1, game.Prefs.GetInt(SessionCounter.Key));

        // Entering the home again within the same launch must leave the count at 1.
        PlayManager.Instance.ActivateScene(Data.scene_home);
        game.Wait(1);

        Assert.Equal(1, game.Prefs.GetInt(SessionCounter.Key));
    }
}
