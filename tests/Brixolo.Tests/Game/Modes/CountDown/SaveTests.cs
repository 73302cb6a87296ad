/*
 * Checks how CountDownSave.Write puts a board, a falling stack, the preview and the counts into a
 * GameState2048Bricks, and what Read makes of that record. Read is told the lanes and rows to
 * expect, 5 and 7 for these boards, and gives null for a record it will not resume. Roundtrip
 * sends the state through its JSON text, so a value the text leaves out is missing from the checks
 * as well.
 */
using Brixolo.Game.Modes.CountDown;

namespace Brixolo.Tests;

public class SaveTests
{
    [Fact]
    public void A_game_left_with_a_stack_falling_comes_back_as_its_bottom_brick_and_the_same_preview()
    {
        var lanes = LanesPicture.Parse("3 . . . 1");
        var state = new GameState2048Bricks { Score = 120 };

        // The whole stack is stored, but Read gives back just its bottom number, the 2.
        CountDownSave.Write(state, lanes, new BrickStack(2, 3, [2, 5, 4]), [1, 6], continues: 1, stars: 4);
        var back = CountDownSave.Read(Roundtrip(state), 5, 7)!;

        Assert.Equal("3 . . . 1", LanesPicture.Draw(back.Board));
        Assert.Equal((2, 120, 1, 4), (back.Falling, back.Score, back.Continues, back.Stars));
        Assert.Equal([1, 6], back.Preview);
    }

    [Fact]
    public void Between_stacks_the_preview_is_saved_as_what_falls_next_not_the_landed_brick()
    {
        var state = new GameState2048Bricks();

        // The 8 has landed and belongs to the board, so the previewed 3 becomes the falling brick.
        CountDownSave.Write(state, LanesPicture.Parse(". . 8 . ."), falling: null, [3], 0, 0);

        Assert.Equal(3, CountDownSave.Read(state, 5, 7)!.Falling);
    }

    [Fact]
    public void A_finished_a_foreign_or_a_damaged_record_starts_a_new_game()
    {
        var state = new GameState2048Bricks();
        CountDownSave.Write(state, new Lanes(), new BrickStack(2, 6, [1]), [2], 0, 0);

        Assert.Null(CountDownSave.Read(null, 5, 7));
        Assert.Null(CountDownSave.Read(state, 5, 10));
        // The record has three next-brick fields, so a count of 4 cannot be right. It goes back to
        // 1 afterwards so that IsGameOver alone decides the last check.
        state.numberOfNextBricks = 4;
        Assert.Null(CountDownSave.Read(state, 5, 7));
        state.numberOfNextBricks = 1;
        state.IsGameOver = true;
        Assert.Null(CountDownSave.Read(state, 5, 7));
    }

    [Fact]
    public void A_falling_stack_is_stored_in_the_text_older_saves_hold()
    {
        var state = new GameState2048Bricks { Score = 120 };
        state.SaveGameState();
        state.zeroBricks = [2];

        CountDownSave.Write(
            state,
            LanesPicture.Parse("3 . . . 1"),
            new BrickStack(2, 3, [2, 5, 4]),
            [1, 6],
            1,
            4
        );

        Assert.Equal(Stored, RecordJson.Write(state));
        Assert.Equal(Stored, RecordJson.Write(Roundtrip(state)));
    }

    /// <summary>
    /// The field runs lane by lane, seven rows to a lane: the 1 in lane 4, row 0 stands at index 4
    /// * 7 + 0 = 28.
    /// </summary>
    const string Stored = """
        {"score":120,"topScore":120,"field":[3,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,1,0,0,0,0,0,0],"nextBricks":[],"fieldSaves":[{"score":120,"field":[],"nextBricks":[]}],"isGameOver":false,"themeId":"","countContinue":1,"stars":4,"saves":[{"currentBrick":0,"nextBrick":0}],"currentBrickCoordsCoords":{"x":2,"y":3},"currentBrick":2,"nextBrick":1,"currentBrickCoordsCoords_1":{"x":2,"y":4},"currentBrick_1":5,"nextBrick_1":6,"currentBrickCoordsCoords_2":{"x":2,"y":5},"currentBrick_2":4,"nextBrick_2":0,"numberOfCurrentBricks":3,"numberOfNextBricks":2,"progressBooster_0":0,"zeroBricks":[2]}
        """;

    static GameState2048Bricks Roundtrip(GameState2048Bricks state) =>
        RecordJson.Read<GameState2048Bricks>(RecordJson.Write(state))!;
}
