using System.Diagnostics;

namespace Brixolo.Drive;

/// <summary>
/// A process that plays on a real data folder in real time until it is killed. After each frame it prints a
/// line: the scene, the purchases so far, and the whole store if that has changed.
/// </summary>
static class Victim
{
    public const string Command = "victim";

    const int SpendingMoney = 20_000;
    const int MostWarmUpSeconds = 120;

    /// <summary>Ends a victim whose killer has died first.</summary>
    const int LifeSeconds = 60;

    public static void Play(string folder, int seed, BoardChoice board)
    {
        var (random, tally) = (new Random(seed), new Tally());
        var options = new DriveOptions
        {
            DataFolder = folder,
            WaitsForDisk = false,
            Seed = seed,
            Board = board,
        };
        using var script = new Script(options, tally);
        var game = script.Game;
        script.Run($"load {StoreText.Of(Players.Seasoned(random, game.Now))}");
        var monkey = new Monkey(script, seed, tally) { Moods = [Mood.Keen, Mood.Careless], Restarts = false };
        monkey.Play(random.Next(20, MostWarmUpSeconds));

        // The disk has not kept up with the warm-up; losing the focus writes at once.
        script.Run("blur", "focus");
        var isShopping = seed % 2 == 0;
        if (isShopping)
            OpenTheStore(script);
        Report(game, tally);
        if (isShopping)
            Shop(script, random);
        else
            monkey.Play(LifeSeconds);
    }

    /// <summary>A chest that was merely scrolled into view is no progress, and waits for the next save.</summary>
    public static string Progress(Prefs store) =>
        StoreText.Of(
            new Prefs(
                store
                    .Snapshot()
                    .Where(each =>
                        !(each.Key.StartsWith("JourneyLevel_") && each.Value.Int == (int)ChestState.Available)
                    )
            )
        );

    static void OpenTheStore(Script script)
    {
        UserProgress.Current.Add(Stock.Coins, SpendingMoney);
        script.Ledger.Book("Spending money", Stock.Coins, SpendingMoney);
        script.Run("restart");
        script.Run($"until {Data.scene_home}", "wait 0.5", "tap ShowCoinsShop", "wait 0.5", "blur", "focus");
    }

    static void Shop(Script script, Random random)
    {
        for (var end = script.Game.Frames + LifeSeconds * 60; script.Game.Frames < end; )
        {
            var buttons = script.Game.Sight.Buttons;
            var offers = buttons.FindAll(name => name.StartsWith("Buy_"));
            // An older shop has no pages to turn.
            var pages = buttons.FindAll(name => name is "Click_Category_2" or "Click_Category_4");
            var next =
                offers.Count > 0 && (pages.Count == 0 || random.Chance(0.8)) ? random.Pick(offers)
                : pages.Count > 0 ? random.Pick(pages)
                : null;
            script.Run(next is null ? "wait 0.1" : $"tap {next}", $"wait {random.Pick(0.1, 0.3, 0.7)}");
        }
    }

    static void Report(Driver game, Tally tally)
    {
        var (watch, due) = (Stopwatch.StartNew(), TimeSpan.Zero);
        (Prefs, long) printed = default;
        Print();
        // A kill must not find a store on the disk that has yet to be printed.
        game.Saving += Print;
        game.Stepped += () =>
        {
            if (game.HasQuit)
                Print();
            due += TimeSpan.FromSeconds(Driver.FrameTime);
            // Read the clock once: read again, it may have passed the frame's due time in between.
            var early = due - watch.Elapsed;
            if (early > TimeSpan.Zero)
                Thread.Sleep(early);
            // Like the window, it does not race to make up for a stall.
            else if (-early > TimeSpan.FromSeconds(Runtime.LongestFrame))
                due = watch.Elapsed;
        };

        void Print()
        {
            var store = printed == (game.Prefs, game.Prefs.Version) ? "" : Progress(game.Prefs);
            printed = (game.Prefs, game.Prefs.Version);
            Console.WriteLine(
                $"{game.Scene}\t{tally["Booster pack"] + tally[$"{DeedKind.Theme}"]}\t{store}\t"
            );
        }
    }
}
