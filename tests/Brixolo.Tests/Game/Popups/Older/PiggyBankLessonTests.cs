/*
 * Opens the piggy-bank lesson over a classic game on an OlderFake board and checks its repeating
 * story and its ways out. Lesson shows the popup from its template and waits for the story to
 * appear; Filled reads the story's progress from the texts in sight. The other tests press a
 * button or the back key and then look at the board, the stage or the scene.
 */
using System.Globalization;

namespace Brixolo.Tests;

/// <summary>The piggy-bank lesson, as the developer gallery opens it over a game.</summary>
public class PiggyBankLessonTests
{
    static Driver Lesson()
    {
        var game = OlderFake.In(PlayMode.Classic);
        PopupTutorial_PiggyBank.Template.Show();
        return game.Until("PiggyBankStory").Wait(0.3f);
    }

    /// <summary>The fullest bar in sight, in coins.</summary>
    static int Filled(Driver game) =>
        game
            .Sight.Texts.Where(text => text.EndsWith("/1,800"))
            .Max(text =>
                int.Parse(text.Split('/')[0], NumberStyles.AllowThousands, CultureInfo.InvariantCulture)
            );

    [Fact]
    public void Its_story_fills_the_bank_a_sixth_at_a_time_to_the_top_and_then_begins_again()
    {
        using var game = Lesson();
        List<int> shown = [];
        // Seventy looks a quarter of a second apart cover 17.5 seconds. Only changes are noted, so
        // how long a step lasts does not matter as long as one look falls within it.
        foreach (var _ in Enumerable.Range(0, 70))
        {
            if (Filled(game) is var coins && (shown.Count == 0 || shown[^1] != coins))
                shown.Add(coins);
            game.Wait(0.25f);
        }

        Assert.Equal([0, 300, 600, 900, 1200, 1500, 1800, 0], shown.Take(8));
    }

    [Theory]
    [InlineData("Got it")]
    [InlineData("back key")]
    public void Closing_it_gives_the_board_back(string how)
    {
        using var game = Lesson();
        var board = OlderFake.Playing;
        Assert.True(board.isPopup);

        if (how == "back key")
            game.Press(Key.Escape);
        else
            game.Tap(how);
        game.Wait(0.6f);

        Assert.Null(game.Runtime.Stage.Find<PopupTutorial_PiggyBank>());
        Assert.Equal((false, 1), (board.isPopup, board.resets));
    }

    [Fact]
    public void Home_keeps_the_game_and_takes_no_other_press_on_the_way()
    {
        using var game = Lesson();
        var board = OlderFake.Playing;
        board.gameState.Score = 500;

        // The points are read while the buttons can still be pressed, so that both clicks land on
        // them after Home.
        var (gotIt, restart) = (game.Sight.PointOf("Got it"), game.Sight.PointOf("Show_Popup_Restart"));
        game.Tap("Click_Home_For_Pause").Click(gotIt).Click(restart).Wait(1);
        Assert.True(board.isPopup);
        Assert.False(game.Sight.Sees("NotNow"));
        game.Until(Data.scene_home);

        HomePlay.Play_GameMode(PlayMode.Classic);
        game.Until("ScreenTapToPlay");
        Assert.Equal(500, OlderFake.Playing.gameState.Score);
    }

    [Theory]
    [InlineData("Show_Popup_Restart", "NotNow")]
    [InlineData("Click_Tutorial_For_Setting", "ScreenTapToPlay")]
    public void Restart_and_how_to_play_lead_where_the_pause_leads(string button, string then)
    {
        using var game = Lesson();

        // The wait lets the lesson close before the next popup or screen is looked for.
        game.Tap(button).Wait(0.6f).Until(then);

        Assert.Null(game.Runtime.Stage.Find<PopupTutorial_PiggyBank>());
        if (button == "Click_Tutorial_For_Setting")
            Assert.Equal(PlayMode.Tutorial, OlderFake.Playing.gameMode);
    }
}
