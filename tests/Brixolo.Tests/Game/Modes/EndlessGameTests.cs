namespace Brixolo.Tests;

/// <summary>The boards without play modes play an endless game: a score and the best there has been, no stars or stages.</summary>
public class EndlessGameTests
{
    [Theory]
    [InlineData("path")]
    [InlineData("hexpath")]
    [InlineData("powers")]
    [InlineData("sumten")]
    [InlineData("pair")]
    public void An_endless_game_shows_the_best_score_and_ends_on_a_result_without_stars_or_stages(string name)
    {
        var prefs = Start.Returning();
        prefs.SetInt("BestScore", 987_654);
        using var game = Start
            .In(Data.scene_play, options: new DriveOptions { Board = Boards.Named(name), Prefs = prefs })
            .Tap("ScreenTapToPlay");

        Assert.Contains("987,654", game.Sight.Texts);
        Assert.DoesNotContain("Collect stars", game.Sight.Texts);

        Assert.Equal(Outcome.Lost, new Bot(game).Play());
        game.Until("ButtonNoThanks").Wait(1).Tap("ButtonNoThanks").Until(Data.scene_result).Wait(4);

        Assert.Contains("Best score", game.Sight.Texts);
        Assert.DoesNotContain("Best stage", game.Sight.Texts);
        Assert.DoesNotContain("Stars", game.Sight.Texts);
        // Its stage is no record of its own: only a better score is.
        Assert.False(game.Sight.Sees("objRibon"));
        Assert.Contains("buttonHome", game.Sight.Buttons);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void The_tap_board_keeps_its_stars_and_stages()
    {
        using var game = NumberBoards.Playing("tap");

        Assert.Contains("Collect stars", game.Sight.Texts);
        Assert.Empty(game.Errors);
    }
}
