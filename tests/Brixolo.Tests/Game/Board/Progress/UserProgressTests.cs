/*
 * Pins what player progress and board states look like in the preferences and how they survive bad
 * text, restarts, undo and a sudden end. Tests that touch the static UserProgress.Current first
 * open a driver over a set of preferences, since that is the store they check. The undo tests need
 * no driver, because GameState2048Bricks carries its own snapshots. Tests about a second run hand
 * the first run's preferences on, through Restart or a copied snapshot.
 */
namespace Brixolo.Tests;

public class UserProgressTests
{
    [Fact]
    public void RecordsAreStoredInTheirFixedForm()
    {
        using var game = new Driver();
        UserProgress.Current.Save();
        UserProgress.Current.SetGameState("Board", new GameState());
        UserProgress.Current.SaveGameState("Board");

        // The whole text is compared, so a key that is renamed, added or moved fails here.
        // Progress already stored under these names depends on them.
        Assert.Equal(
            """{"coins":0,"level":0,"exp":0,"stage_level":0,"stage_exp":0,"stars_thisstage":0,"stars_journey":0,"stars":0,"booster_1":0,"booster_2":0,"booster_3":0,"gamephase":0,"made_step_1":0,"made_step_2":0,"made_step_3":0,"challengemade_number":0,"piggy_bank":0,"purchasedItems":[],"purchaseInProgress":[],"currentGameId":""}""",
            game.Prefs.GetString("UserProgress")
        );
        Assert.Equal(
            """{"score":0,"topScore":0,"field":[],"nextBricks":[],"fieldSaves":[],"isGameOver":false,"themeId":"","countContinue":0,"stars":0}""",
            game.Prefs.GetString("Board")
        );
    }

    [Theory]
    [InlineData("""{"coins":5,"score":5,""")]
    [InlineData("""[{"coins":5}]""")]
    [InlineData("null")]
    public void TextThatIsNoRecordIsKeptAsideAndCostsNoOtherKey(string text)
    {
        var prefs = Start.Returning();
        // The same text goes under both keys, so one case covers the progress record and a board's
        // state. The three cases are text cut off midway, a list where an object belongs, and a
        // valid null.
        prefs.SetString("UserProgress", text);
        prefs.SetString("Board", text);
        using var game = new Driver(new() { Prefs = prefs });

        Assert.Equal(0, UserProgress.Current.Coins);
        Assert.Null(UserProgress.Current.GetGameState<GameState>("Board"));
        UserProgress.Current.Coins = 1;

        // Both texts must still be found under their "_damaged" keys after a later change to the
        // coins. "Robin" comes with the prepared preferences and shows that a neighbouring key was
        // left alone.
        Assert.Equal(
            [text, text, "Robin"],
            ((string[])["UserProgress_damaged", "Board_damaged", "NickName"]).Select(key =>
                prefs.GetString(key)
            )
        );
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void ChoosingAThemeKeepsTheKeysOfTheBoardsOwnState()
    {
        using var first = new Driver();
        UserProgress.Current.CurrentGameId = "Board";
        UserProgress.Current.SetGameState(
            "Board",
            new GameState2048Bricks { currentBrickCoordsCoords = new(2, 7) }
        );
        UserProgress.Current.SaveGameState("Board");
        using var second = first.Restart();

        // Nothing in this run has yet asked for the state as GameState2048Bricks. Setting the
        // theme must therefore carry over a key that the plain GameState does not know, here the
        // coordinates (2, 7).
        UserProgress.Current.CurrentThemeId = "Soft";

        var state = UserProgress.Current.GetGameState<GameState2048Bricks>("Board")!;
        Assert.Equal(("Soft", new Coords(2, 7)), (state.ThemeId, state.currentBrickCoordsCoords));
    }

    [Fact]
    public void UndoGoesBackThroughTheLatestTwentySnapshotsAndKeepsTheTopScore()
    {
        var state = new GameState2048Bricks();
        for (var move = 1; move <= 30; move++)
        {
            state.Score = state.currentBrick = move;
            state.SaveGameState();
        }

        // Thirty saves leave snapshots 11 to 30. The first undo brings back 30 and the twentieth
        // 11, where the loop ends, while the top score stays at 30.
        while (state.UndoGameState()) { }

        Assert.Equal((11, 11, 30), (state.Score, state.currentBrick, state.TopScore));
    }

    [Fact]
    public void EachSnapshotStaysAsItWasSavedThroughUndosAndAGridWrittenInPlace()
    {
        var state = new GameState2048Bricks();
        void Play(int move)
        {
            state.Score = state.currentBrick = move;
            // Both cells of the grid are overwritten in place. A snapshot that shared this array
            // would later show the number of a newer move.
            state.FieldToFill(2).AsSpan().Fill(move);
            state.SaveGameState();
        }
        for (var move = 1; move <= 25; move++)
            Play(move);

        // The grids taken back become the game's own and are written in place by the moves after them.
        state.UndoGameState();
        state.UndoGameState();
        for (var move = 26; move <= 50; move++)
            Play(move);

        var undone = new List<string>();
        while (state.UndoGameState())
            undone.Add($"{state.Score} {state.currentBrick} {string.Join(',', state.GetField())}");
        Assert.Equal(
            [.. Enumerable.Range(31, 20).Reverse().Select(move => $"{move} {move} {move},{move}")],
            undone
        );
    }

    [Theory]
    [InlineData(0.5f, false)]
    [InlineData(0.5f, true)]
    [InlineData(1.5f, false)]
    public void WhatIsOwedArrivesOnceHoweverTheGameEnds(float seconds, bool crashes)
    {
        using var first = Start.With(() => new Node());
        Owed.Grant(Stock.Coins, 50, 1).Forget();
        first.Wait(seconds);

        // A crash is played by starting from a copy of the preferences while the first run is
        // still open, so nothing that run does on closing can help.
        using var second = crashes
            ? new Driver(new() { Prefs = new Prefs(first.Prefs.Snapshot()) })
            : first.Restart();
        second.Wait(2);

        // The player starts with 1000 coins. A lost grant would leave 1000 and one paid twice
        // 1100.
        Assert.Equal(1050, UserProgress.Current.Coins);
    }
}
