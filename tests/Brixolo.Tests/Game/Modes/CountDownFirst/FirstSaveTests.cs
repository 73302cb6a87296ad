/*
 * Checks that FirstSave.Write and FirstSave.Read carry a game through a GameState2048Bricks
 * record. The first two tests write a grid with its stack already placed in it, read the record
 * back and compare the parts. The last one spoils a written record in one way per row and expects
 * null from Read.
 */
using Brixolo.Game.Modes.CountDownFirst;

namespace Brixolo.Tests;

/// <summary>A game left and taken up again comes back as the player left it, or not at all.</summary>
public class FirstSaveTests
{
    [Fact]
    public void A_game_comes_back_with_its_star_bricks_its_stack_and_its_star_bar_but_no_items()
    {
        var grid = FirstPicture.Parse(". . . . .\n. . . . .\n-2 1001 . . .\n3c 4s . 6 7");
        // With its bottom at row 3, the stack of two fills rows 3 and 4 of lane 2, above the
        // settled bricks.
        var stack = new FirstStack(2, 3, [5, 6]) { Items = [Items.StarItem] };
        stack.Place(grid);
        var state = new GameState2048Bricks { Score = 420 };

        FirstSave.Write(state, grid, stack, [2, 3, 4], starCharge: 7);
        var back = FirstSave.Read(state);

        Assert.NotNull(back);
        // The item letters are stripped from the expected picture, so 3c must come back as 3 and
        // 4s as 4.
        Assert.Equal(FirstPicture.Draw(grid).Replace("c", "").Replace("s", ""), FirstPicture.Draw(back.Grid));
        Assert.Empty(back.Stack.Items);
        Assert.Equal((2, 3), (back.Stack.Lane, back.Stack.Bottom));
        Assert.Equal([5, 6], back.Stack.Numbers);
        Assert.Equal([2, 3, 4], back.Preview);
        // Write is not handed the score: the 420 was set on the state beforehand and must survive
        // the write.
        Assert.Equal((420, 7), (back.Score, back.StarCharge));
    }

    [Fact]
    public void A_brick_of_0_comes_back_on_the_board_and_in_the_stack()
    {
        // A late Classic stage deals a 0 above a 1; it is a brick like any other.
        var grid = FirstPicture.Parse("0 . . . .\n1 0 . . .");
        // Together with the picture this puts a 0 both among the settled bricks and in the stack,
        // so reading 0 as an empty cell would fail either comparison.
        var stack = new FirstStack(2, 3, [1, 0]);
        stack.Place(grid);
        var state = new GameState2048Bricks();

        FirstSave.Write(state, grid, stack, [2], starCharge: 0);
        var back = FirstSave.Read(state);

        Assert.NotNull(back);
        Assert.Equal(FirstPicture.Draw(grid), FirstPicture.Draw(back.Grid));
        Assert.Equal([1, 0], back.Stack.Numbers);
    }

    /// <summary>
    /// Each action breaks one thing. Coords(0, 0) is the cell of the settled 3, and lane 7 lies
    /// beyond the five lanes, 0 to 4.
    /// </summary>
    public static TheoryData<string, Action<GameState2048Bricks>> Spoilt =>
        new()
        {
            { "a finished game", state => state.IsGameOver = true },
            { "a grid of another size", state => state.SetField(new int[12]) },
            { "no stack", state => state.numberOfCurrentBricks = 0 },
            { "a stack standing on a brick", state => state.currentBrickCoordsCoords = new Coords(0, 0) },
            { "a stack out of the board", state => state.currentBrickCoordsCoords = new Coords(7, 9) },
        };

    [Theory]
    [MemberData(nameof(Spoilt))]
    public void A_record_that_does_not_fit_starts_a_new_game(string what, Action<GameState2048Bricks> spoil)
    {
        var grid = FirstPicture.Parse("3 . . . .");
        var state = new GameState2048Bricks();
        FirstSave.Write(state, grid, FirstStack.Entering(grid, [4]), [2], 0);

        spoil(state);

        Assert.True(FirstSave.Read(state) is null, what);
    }
}
