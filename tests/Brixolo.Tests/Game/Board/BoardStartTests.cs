/*
 * Loads the play scene once per listed board from stored progress with gamephase 1, and checks
 * that the start puts the phase back to 0, the phase in which a booster costs stock.
 */
namespace Brixolo.Tests;

public class BoardStartTests
{
    public static TheoryData<string> Names => [.. Boards.All.Select(board => board.Name)];

    [Theory]
    [MemberData(nameof(Names))]
    public void A_continue_cut_short_by_a_quit_leaves_no_free_boosters_on_any_board(string name)
    {
        var prefs = Start.Returning();
        prefs.SetString("UserProgress", """{"coins":1000,"booster_1":3,"gamephase":1}""");

        using var game = Start.In(
            Data.scene_play,
            PlayMode.Classic,
            new DriveOptions { Board = Boards.Named(name), Prefs = prefs }
        );

        Assert.Equal(0, UserProgress.Current.GamePhase);
        Assert.Empty(game.Errors);
    }
}
