/*
 * Checks counters that keep a number in the prefs under a key, and the text that mirrors one of
 * them. Each test starts the home scene, adds its counters to the live scene, then reads or
 * changes them. Stored values go into the prefs before the game starts.
 */
using Brixolo.Game.HomeOlder;

namespace Brixolo.Tests;

public class CounterTests
{
    /// <summary>
    /// The stored numbers are 7 coins and 3 lives. With no earlier launch both give way to
    /// defaults, with one only the lives do, and with two neither does.
    /// </summary>
    [Theory]
    [InlineData(0, 7, 200, 5)]
    [InlineData(1, 7, 7, 5)]
    [InlineData(2, 7, 7, 3)]
    public void CountersTakeTheirDefaultsOnlyInTheFirstLaunches(
        int launchesBefore,
        int coins,
        int coinsShown,
        int livesShown
    )
    {
        var prefs = Start.Returning();
        prefs.SetInt(SessionCounter.Key, launchesBefore);
        prefs.SetInt("coins", coins);
        prefs.SetInt("life", 3);
        using var game = Start.In(Data.scene_home, options: new DriveOptions { Prefs = prefs });

        var (coinCounter, lifeCounter) = (
            new GUICounter("coins", nameof(PopupGameSettings.coins)),
            new PopupGUICounter("life", nameof(PopupGameSettings.CapOfLife))
        );
        Stage.Current.Scene.With(coinCounter, lifeCounter);

        Assert.Equal((coinsShown, livesShown), (coinCounter.GetValue(), lifeCounter.GetValue()));
        // Nine is more than the 3 or 5 lives held, so the stored number has to stop at 0.
        lifeCounter.DecrementValue(9);
        Assert.Equal(0, game.Prefs.GetInt("life"));
    }

    [Fact]
    public void ARaiseIsHeardTwiceWithTheNewNumber()
    {
        using var game = Start.In(Data.scene_home);
        var counter = new GUICounter("coins");
        Stage.Current.Scene.With(counter);
        List<int> heard = [];
        counter.OnChangeValue += heard.Add;

        // A single raise from 0 calls the handler twice, both times with 5, so listeners must bear
        // a repeat.
        counter.IncrementValue(5);

        Assert.Equal([5, 5], heard);
    }

    [Theory]
    [InlineData(nameof(PopupGUICounter), "4")]
    [InlineData("LifeCounter", "")]
    public void AReceiverShowsTheFirstCounterOfTheClassItNames(string named, string shown)
    {
        var prefs = Start.Returning();
        prefs.SetInt(SessionCounter.Key, 5);
        prefs.SetInt("life", 4);
        using var game = Start.In(Data.scene_home, options: new DriveOptions { Prefs = prefs });
        var counter = new PopupGUICounter("life");
        var receiver = new PopupGUICounterReceiver(named, Lettering.Number);
        Stage.Current.Scene.With(counter, receiver);
        Assert.Equal(shown, receiver.Text);

        counter.IncrementValue(1);

        Assert.Equal(shown.Length > 0 ? "5" : "", receiver.Text);
    }
}
