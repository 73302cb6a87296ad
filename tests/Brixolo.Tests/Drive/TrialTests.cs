namespace Brixolo.Tests;

public class TrialTests
{
    [Fact]
    public void TheLinesOfAMonkeyLeadToTheSameSaveAgain()
    {
        using var played = Begin();
        new Monkey(played, seed: 1, new Tally()) { Moods = [Mood.Wild] }.Play(40);

        using var replayed = new Script(new DriveOptions(), new Tally());
        foreach (var line in played.Lines)
            replayed.Run(line);

        Assert.Equal(StoreText.Of(played.Game.Prefs), StoreText.Of(replayed.Game.Prefs));
    }

    [Fact]
    public void A_boards_own_moves_are_kept_as_lines_and_play_the_same_again()
    {
        var options = new DriveOptions { Board = Boards.Named("countdown-first") };
        using var played = new Script(options, new Tally());
        played.Run($"load {StoreText.Of(Start.Returning())}");
        new Monkey(played, seed: 3, new Tally()) { Moods = [Mood.Keen], Restarts = false }.Play(120);

        using var replayed = new Script(options, new Tally());
        foreach (var line in played.Lines)
            replayed.Run(line);

        Assert.Equal(StoreText.Of(played.Game.Prefs), StoreText.Of(replayed.Game.Prefs));
    }

    [Theory]
    [InlineData("Coins changed by +20")]
    [InlineData("Booster_2 changed by -1")]
    [InlineData("consentVerified has gone")]
    [InlineData("No way on")]
    [InlineData("An error was logged")]
    public void APlantedFaultIsFound(string report)
    {
        using var script = Begin();
        script.Run("wait 12");
        if (report.StartsWith("Coins"))
            Owed.Grant(Stock.Coins, 20, delay: 1).Forget();
        else if (report.StartsWith("Booster"))
            UserProgress.Current.Booster_2--;
        else if (report.StartsWith("consent"))
            script.Game.Prefs.DeleteKey("consentVerified");
        else if (report.StartsWith("No way"))
            script.Game.Board.tray.Active = false;
        else
            Log.Error("Planted");

        var fault = Assert.Throws<Fault>(() =>
            script.Run("wait 6", "tap ButtonPause", "wait 1", "tap Resume", "wait 6")
        );

        Assert.StartsWith(report, fault.Message);
    }

    // A save may hold a count as 12.0. The game reads it as 12, and pays one win when the count reaches 13.
    [Fact]
    public void A_count_written_as_a_whole_fraction_is_booked_as_the_game_reads_it()
    {
        var prefs = Start.Returning();
        prefs.SetFloat(JourneyProgress.Key, 12);
        using var script = new Script(new DriveOptions(), new Tally());
        script.Run($"load {StoreText.Of(prefs)}", "until 2_Home", "wait 1");

        script.Game.Prefs.SetInt(JourneyProgress.Key, 13);
        UserProgress.Current.Add(Stock.Coins, Deeds.WinCoins);

        script.Run("wait 1");
    }

    // Until the game has taken a hostile save in, the ledger waits; a stock below nothing is a fault all the same.
    [Fact]
    public void A_negative_stock_is_found_while_the_ledger_waits()
    {
        using var script = new Script(new DriveOptions(), new Tally());
        script.Ledger.Audits = false;
        script.Run($"load {StoreText.Of(Start.Returning())}", "until 2_Home");

        UserProgress.Current.Booster_2 = -1;

        var fault = Assert.Throws<Fault>(() => script.Run("wait 1"));
        Assert.StartsWith("Booster_2 fell to -1", fault.Message);
    }

    static Script Begin()
    {
        var script = new Script(new DriveOptions(), new Tally());
        script.Run($"load {StoreText.Of(Start.Returning())}", "until 2_Home", "tap Button_Play_Journey_Home");
        script.Run("until 3_Play", "tap ScreenTapToPlay");
        return script;
    }
}
