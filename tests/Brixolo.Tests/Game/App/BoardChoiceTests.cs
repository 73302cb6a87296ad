/*
 * Checks that boards can share one data folder, each with its own save, reminders and analytics,
 * and that modes a board lacks are played by the figure board. Most tests start drivers through
 * Returning, some of them side by side in one process. UserProgress.Current follows the driver
 * that ran last, so a test steps a driver before reading its progress. The test of an unknown
 * board runs the real program instead.
 */
using System.Diagnostics;

namespace Brixolo.Tests;

public class BoardChoiceTests
{
    static readonly BoardChoice Fake = SideFake.Choice;

    /// <summary>
    /// The caller owns the driver and must dispose it before another can open the same board's save
    /// in that folder.
    /// </summary>
    static Driver Returning(TempFolder folder, BoardChoice board)
    {
        var game = new Driver(new() { DataFolder = folder.Root, Board = board });
        game.Relaunch(Start.Returning().Snapshot());
        return game;
    }

    [Fact]
    public void A_board_plays_the_modes_it_has_and_the_figure_board_plays_the_others()
    {
        using var folder = new TempFolder();
        using var game = Returning(folder, Fake);

        game.Skip(Data.scene_play, PlayMode.Classic);
        Assert.IsType<SideFake>(BaseGameController.Current);
        Assert.Equal("Brixolo : Vornaplex (Fake)", GameSession.Setup.Board.WindowTitle);

        game.Skip(Data.scene_play, PlayMode.Journey).Tap("ScreenTapToPlay");
        Assert.IsType<GameController1010>(BaseGameController.Current);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void Each_board_keeps_its_own_save_and_two_boards_run_at_once_on_one_folder()
    {
        using var folder = new TempFolder();
        using (var blocks = Returning(folder, Boards.Default))
        {
            UserProgress.Current.Stage_Level = 7;
            // Opened while the first driver still runs, and disposed before it at the end of the
            // block.
            using var fake = Returning(folder, Fake);
            fake.Skip(Data.scene_play);
            Assert.Equal(1, UserProgress.Current.Stage_Level);

            // A board's save can be open only once in a folder, and the message names the file
            // that is taken.
            var refusal = Assert.Throws<DataFolderException>(() =>
                new Driver(new() { DataFolder = folder.Root, Board = Fake })
            );
            Assert.Contains("prefs-fake.json", refusal.Message);
            // Makes the first driver's game current again; before this, UserProgress.Current is
            // the fake board's and reads 1.
            blocks.Step();
            Assert.Equal(7, UserProgress.Current.Stage_Level);
        }
        Assert.True(File.Exists(folder["prefs-fake.json"]));
        // No board is named here, and the 7 comes back from the default board's save.
        using var again = new Driver(new() { DataFolder = folder.Root });
        Assert.Equal(7, UserProgress.Current.Stage_Level);
    }

    [Fact]
    public void Two_boards_on_one_folder_keep_their_own_reminders_and_analytics()
    {
        using var folder = new TempFolder();
        using var blocks = Returning(folder, Boards.Default).Wait(6);
        var reminders = File.ReadAllLines(folder["notifications.jsonl"]);

        // The body is empty because running the fake board for 6 seconds and closing it is all
        // that is needed for it to write its reminders.
        using (Returning(folder, Fake).Wait(6)) { }
        blocks.Step();

        Assert.Equal(reminders, File.ReadAllLines(folder["notifications.jsonl"]));
        // Only the counts are compared, as the second board writes its own lines to its own file.
        Assert.Equal(reminders.Length, File.ReadAllLines(folder["notifications-fake.jsonl"]).Length);
        Assert.Equal(
            (("brixolo.log", "analytics.jsonl"), ("brixolo-fake.log", "analytics-fake.jsonl")),
            ((Boards.Default.LogFile, Boards.Default.AnalyticsFile), (Fake.LogFile, Fake.AnalyticsFile))
        );
    }

    [Fact]
    public void An_unknown_board_is_refused_with_one_line_that_lists_the_boards()
    {
        using var folder = new TempFolder();
        var drive = Path.Combine(AppContext.BaseDirectory, "Brixolo.Drive");
        using var run = Process.Start(
            new ProcessStartInfo(drive, ["--data-dir", folder.Root, "--board", "chess"])
            {
                RedirectStandardError = true,
                RedirectStandardInput = true,
            }
        )!;
        // Read to the end before waiting for the exit, because a child that fills the pipe would
        // block and never end.
        var said = run.StandardError.ReadToEnd();
        run.WaitForExit();

        Assert.Equal($"There is no board 'chess'. The boards are: {Boards.Names()}.", said.Trim());
        Assert.NotEqual(0, run.ExitCode);
        // The refusal comes before anything is written to the folder.
        Assert.Empty(Directory.GetFiles(folder.Root));
    }

    [Fact]
    public void A_save_copied_over_from_another_board_plays_and_names_the_games_it_cannot_use()
    {
        using var folder = new TempFolder();
        var rings = Boards.Named("rings");
        // Closed before the copy is made, so that the game just played is on disk.
        using (var played = Returning(folder, rings))
            played.Skip(Data.scene_play).Wait(1);
        File.Copy(folder["prefs-rings.json"], folder["prefs.json"], overwrite: true);
        PrefValue? ringGame;
        // Opened only to note the entry, and closed again before the driver starts, which would
        // otherwise be refused the folder.
        using (var copied = SaveFile.Open(folder.Root, TimeProvider.System))
            ringGame = copied.Prefs.Find("Rings_Classic");

        using var game = new Driver(new() { DataFolder = folder.Root }).Until(Data.scene_title);

        Assert.Contains(game.Sight.Texts, text => text.Contains("games of Rings"));
        game.Tap("CloseNotice").Skip(Data.scene_play).Tap("ScreenTapToPlay").Wait(1);
        Assert.IsType<GameController1010>(BaseGameController.Current);
        // Without this, two missing entries would pass as equal below.
        Assert.NotNull(ringGame);
        // The game that this board cannot use stays in the save untouched, even after another has
        // been played.
        Assert.Equal(ringGame, game.Prefs.Find("Rings_Classic"));
        Assert.Empty(game.Errors);
    }
}
