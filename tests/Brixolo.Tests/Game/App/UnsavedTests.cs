/*
 * Plays with a file system that can be made to report a full disk, and follows the warning, the
 * question on closing and the recovery. The constructor writes a save and starts the game on it.
 * FillTheDiskAndEarn creates a change that can't be written, and CoinsOnDisk reads what really
 * reached the file. The saved balance is 1000, so 1005 means that the earned coins were stored.
 */
namespace Brixolo.Tests;

/// <summary>A disk that fills during play: the player sees it until it passes, and closing asks first.</summary>
public sealed class UnsavedTests : IDisposable
{
    readonly TempFolder folder = new();
    readonly FaultyFileSystem files = new();
    readonly Driver game;

    public UnsavedTests()
    {
        // The save has to be in the folder before the driver starts, since the game loads it from
        // there.
        File.WriteAllText(folder["prefs.json"], StoreText.Of(Start.Returning()));
        game = new Driver(new DriveOptions { DataFolder = folder.Root, Files = files });
    }

    public void Dispose()
    {
        // The game goes first because it still uses the folder.
        game.Dispose();
        folder.Dispose();
    }

    [Fact]
    public void AFailureOnTheSplashIsStillShownAtHomeAMinuteLater()
    {
        FillTheDiskAndEarn(coins: 5);
        Assert.Equal(Data.scene_splash, game.Scene);
        Assert.True(game.Sight.Sees("Not saved"));

        game.Until(Data.scene_home).Wait(60);
        Assert.True(game.Sight.Sees("Not saved"));
        game.Tap("NotSaved").Wait(0.5f);
        Assert.True(game.Sight.Sees("Could not save: the disk is full. Trying again..."));
    }

    [Fact]
    public void ClosingAsksWhatWillBeLostAndKeepPlayingPlaysOn()
    {
        game.Until(Data.scene_home);
        FillTheDiskAndEarn(coins: 5);
        // 125 seconds are reported as "the last 2 minutes", in whole minutes.
        game.Wait(125).Close();

        Assert.False(game.HasQuit);
        Assert.True(game.Sight.Sees("Not saved yet"));
        Assert.True(
            game.Sight.Sees(
                "Nothing from the last 2 minutes is saved: the disk is full. If you close now, it is lost."
            )
        );
        game.Tap("KeepPlaying").Wait(1);
        Assert.False(game.Sight.Sees("Not saved yet"));
        Assert.True(game.Sight.Sees("Not saved"));

        // Closing anyway gives up the 5 unsaved coins, so the file still holds 1000.
        game.Close().Tap("CloseUnsaved");
        Assert.True(game.HasQuit);
        Assert.Equal(1000, CoinsOnDisk());
    }

    [Fact]
    public void OnceThereIsRoomAgainTheSaveCatchesUpAndAnOpenQuestionCloses()
    {
        game.Until(Data.scene_home);
        FillTheDiskAndEarn(coins: 5);
        game.Wait(1).Close();

        files.IsFull = false;
        // Nobody answers the question that Close opened. Once the disk has room, the save goes
        // through and the game quits by itself.
        game.Until(() =>
        {
            game.CatchUpSaving();
            return game.HasQuit;
        });
        Assert.Equal(1005, CoinsOnDisk());
    }

    [Fact]
    public void WithNothingWaitingTheWindowClosesAtOnce()
    {
        game.Until(Data.scene_home);
        Earn(coins: 5);
        game.Close();
        Assert.True(game.HasQuit);
        Assert.Equal(1005, CoinsOnDisk());
    }

    void FillTheDiskAndEarn(int coins)
    {
        // The disk must be full before the coins are earned, or the save would succeed.
        files.IsFull = true;
        Earn(coins);
        // Stepped time outruns the disk.
        game.CatchUpSaving();
        game.Step();
    }

    void Earn(int coins)
    {
        // Saving takes two steps: progress goes into the preferences, then the preferences are
        // sent to disk.
        UserProgress.Current.Add(Stock.Coins, coins);
        UserProgress.Current.Save();
        game.Prefs.Save();
    }

    /// <summary>
    /// Reads the file and not the running game. The progress is JSON kept as a string inside the
    /// save, so it is parsed a second time.
    /// </summary>
    int CoinsOnDisk()
    {
        var store = new Prefs(StoreText.Parse(File.ReadAllText(folder["prefs.json"])));
        return System.Text.Json.Nodes.JsonNode.Parse(store.GetString("UserProgress"))![
            "coins"
        ]!.GetValue<int>();
    }
}
