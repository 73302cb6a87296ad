/*
 * Checks how Prefs keeps a whole object under a key. SetRecord compares the object's contents with
 * what it last stored and raises Version only on a difference, while GetString, Find and Snapshot
 * give the text that RecordJson.Write would. The tests change one object in place and set it
 * again, as a game does between steps.
 */
namespace Brixolo.Tests;

/// <summary>A record saved on every step of a falling stack: its text in the store, and what it costs.</summary>
public class StoredRecordTests
{
    const string Key = "board_game";

    public sealed class Game
    {
        public int score;
        public int[] cells = [0, 2, 4];
        public string theme = "sea";
    }

    [Fact]
    public void TheStoreHoldsTheRecordsNewestTextAndCountsOnlyChanges()
    {
        var prefs = new Prefs();
        var game = new Game();

        prefs.SetRecord(Key, game);
        var first = prefs.Version;
        prefs.SetRecord(Key, game);
        Assert.Equal(first, prefs.Version);
        game.score = 40;
        // The same object is set again with a change inside its array, so comparing references
        // would miss it.
        game.cells[1] = 8;
        prefs.SetRecord(Key, game);

        Assert.True(prefs.Version > first);
        Assert.True(prefs.HasKey(Key));
        Assert.Equal(RecordJson.Write(game), prefs.GetString(Key));
        Assert.Equal([new(Key, RecordJson.Write(game))], prefs.Snapshot());
        // Reading the text must neither count as a change nor make the next equal record look like
        // one.
        var read = prefs.Version;
        prefs.SetRecord(Key, game);
        Assert.Equal(read, prefs.Version);
    }

    [Fact]
    public void WhatIsSetOverARecordWinsUntilTheRecordIsSavedAgain()
    {
        var prefs = new Prefs();
        var game = new Game { score = 5 };
        prefs.SetRecord(Key, game);

        prefs.SetInt(Key, 3);
        Assert.Equal(3, prefs.GetInt(Key));
        // The record is unchanged since it was first set, yet it must replace the 3; GetInt then
        // gives 0, since the entry is text again.
        prefs.SetRecord(Key, game);
        Assert.Equal(0, prefs.GetInt(Key));
        Assert.Equal(RecordJson.Write(game), prefs.Find(Key)?.Text);

        prefs.SetRecord(Key, new Game { score = 6 });
        prefs.DeleteKey(Key);
        Assert.False(prefs.HasKey(Key));
        Assert.Empty(prefs.Snapshot());
    }

    /// <summary>Nesting lists, objects and a struct, each of which the serializer alone would allocate for.</summary>
    public sealed class Falling
    {
        public int row;
        public string theme = "sea";
        public Coords at = new(2, 3);
        public int[] cells = [1];
        public List<Game> undo = [new()];
    }

    [Fact]
    public void SavingAChangedRecordMakesNoTextUntilItIsRead()
    {
        var prefs = new Prefs();
        var game = new Falling();
        // Lets first-call work and buffer growth happen before the measurement. The rows 0, -1 and
        // -2 differ, so each save is a real change, and -2 takes as many characters as the 10
        // reached below.
        for (var warm = 0; warm < 3; warm++)
        {
            game.row = -warm;
            prefs.SetRecord(Key, game);
        }

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var step = 1; step <= 10; step++)
        {
            game.row = step;
            prefs.SetRecord(Key, game);
        }

        // Checked before GetString, which has to allocate the string it returns.
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(
            """{"row":10,"theme":"sea","at":{"x":2,"y":3},"cells":[1],"undo":[{"score":0,"cells":[0,2,4],"theme":"sea"}]}""",
            prefs.GetString(Key)
        );
    }
}
