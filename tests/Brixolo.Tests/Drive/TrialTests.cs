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

    // The game counts on from whatever a save held: 12.0 as 12, a count past the Journey's levels as its last
    // level, and a stage won more often than the ledger names one by one.
    [Theory]
    [InlineData(JourneyProgress.Key, 12, true, 13, Deeds.WinCoins)]
    [InlineData(JourneyProgress.Key, 9999, false, JourneyProgress.Limit, 0)]
    [InlineData("ClearStageLevel_1", 9999, false, 10000, 20)]
    public void A_count_that_a_save_held_is_booked_on_as_the_game_counts_on(
        string key,
        int stored,
        bool asFraction,
        int later,
        int coins
    )
    {
        var prefs = Start.Returning();
        if (asFraction)
            prefs.SetFloat(key, stored);
        else
            prefs.SetInt(key, stored);
        using var script = new Script(new DriveOptions(), new Tally());
        script.Run($"load {StoreText.Of(prefs)}", "until 2_Home", "wait 1");

        script.Game.Prefs.SetInt(key, later);
        UserProgress.Current.Add(Stock.Coins, coins);

        script.Run("wait 1");
    }

    // A save may hold the largest count; a win's coins then stop there, and the ledger with them.
    [Fact]
    public void Coins_won_at_the_largest_count_stop_there_in_the_ledger_too()
    {
        using var script = new Script(new DriveOptions(), new Tally());
        script.Run($"load {StoreText.Of(Start.Returning(int.MaxValue))}", "until 2_Home", "wait 1");

        script.Ledger.Book("Chest", Stock.Coins, 25);
        UserProgress.Current.Add(Stock.Coins, 25);

        script.Run("wait 1");
        Assert.Equal(int.MaxValue, UserProgress.Current.Coins);
    }

    // A save may hold a stage cleared the largest number of times; winning it again leaves the count there, and
    // pays all the same.
    [Fact]
    public void A_stage_won_past_its_largest_clear_count_is_booked_all_the_same()
    {
        var prefs = Start.Returning();
        prefs.SetInt(ClassicMode.ClearKey(1), int.MaxValue);
        using var script = new Script(new DriveOptions(), new Tally());
        script.Run($"load {StoreText.Of(prefs)}", "until 2_Home", "wait 1");

        ClassicStage.Complete(maxStageExp: 0, score: 0);
        UserProgress.Current.Add(Stock.Coins, Deeds.StageCoins(1));

        script.Run("wait 1");
        Assert.Equal(int.MaxValue, script.Game.Prefs.GetInt(ClassicMode.ClearKey(1)));
    }

    // The count-down board's hammer strikes only a brick the board still holds. One that a merge is taking away
    // stays lifted above the shade and takes the tap, which then neither works nor costs; the ledger once booked
    // the hammer as used all the same.
    [Fact]
    public void A_booster_turned_down_by_its_target_is_not_booked_as_used()
    {
        var options = new DriveOptions { Board = Boards.Named("countdown") };
        var prefs = Start.Returning();
        prefs.SetInt("LevelMap_levelForYou", 3);
        using var script = new Script(options, new Tally());
        script.Run($"load {StoreText.Of(prefs)}", "until 2_Home", "tap Button_Play_Classic_Home");
        script.Run("until ScreenTapToPlay", "tap ScreenTapToPlay", "tap ClearBrick", "wait 0.5");
        var board = script.Game.Runtime.Stage.Find<Brixolo.Game.Modes.CountDown.CountDownBoard>()!;
        board.view[new Coords(0, 0)] = null;

        script.Run("cell 0 0", "wait 1");

        Assert.Equal(3, UserProgress.Current.Booster_2);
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

    // An older version's balance is paid on the way in, before the hostile round's ledger opens. A replay of the
    // round's lines opens it at the same line, where opening it at the load finds a fault the round never had.
    [Fact]
    public void A_replay_opens_the_ledger_where_the_round_did()
    {
        var prefs = Start.Returning();
        prefs.SetInt("currentBalance", 500);
        string[] visit = [$"load {StoreText.Of(prefs)}", $"until {Data.scene_title}"];

        using (var audited = new Script(new DriveOptions(), new Tally()))
            Assert.StartsWith(
                "Coins changed by +500",
                Assert.Throws<Fault>(() => audited.Run(visit)).Message
            );

        using var played = new Script(new DriveOptions(), new Tally());
        played.Run([Script.LedgerOff, .. visit, Script.LedgerOn, "until 2_Home", "wait 1"]);
        using var replayed = new Script(new DriveOptions(), new Tally());
        replayed.Run(played.Lines);
        Assert.Equal(StoreText.Of(played.Game.Prefs), StoreText.Of(replayed.Game.Prefs));
    }

    static Script Begin()
    {
        var script = new Script(new DriveOptions(), new Tally());
        script.Run($"load {StoreText.Of(Start.Returning())}", "until 2_Home", "tap Button_Play_Journey_Home");
        script.Run("until 3_Play", "tap ScreenTapToPlay");
        return script;
    }
}
