/*
 * Feeds pointer and key input to each kind of controller and checks the commands it raises.
 * Listening starts a game around one controller and subscribes to the static events of
 * InputController, writing each into the heard list. The tests then compare that list, so both the
 * commands and their order matter.
 */
namespace Brixolo.Tests;

public class InputControllerTests
{
    /// <summary>
    /// xUnit creates a new instance for each test case, so the list starts empty.
    /// </summary>
    readonly List<string> heard = [];

    /// <summary>
    /// A stray of 15 still counts as a still click and drops, while 25 to either side is a flick.
    /// The limit lies somewhere between.
    /// </summary>
    [Theory]
    [InlineData(25, "Right")]
    [InlineData(15, "Down")]
    [InlineData(-25, "Left")]
    public void A_click_that_strays_is_a_flick_and_a_still_one_drops(float offset, string move)
    {
        using var game = Listening(() => new PointerInputController().Sized(1000, 1000));

        game.Runtime.Pointer.Press(game.ToPixel(Vector2.Zero));
        game.Runtime.Pointer.Release(game.ToPixel(new Vector2(offset, 0)));

        Assert.Equal([move], heard);
    }

    [Fact]
    public void A_long_drag_moves_one_lane_a_step_and_its_release_adds_nothing()
    {
        using var game = Listening(() => new PointerInputController().Sized(1000, 1000));

        // The pointer travels 170 units to the left, which is worth two steps. The release must
        // add neither a third step nor a drop.
        game.Drag(game.ToPixel(new Vector2(100, 0)), game.ToPixel(new Vector2(-70, 0)));

        Assert.Equal(["Left", "Left"], heard);
    }

    [Fact]
    public void Keys_pressed_in_one_frame_come_in_the_order_left_right_down()
    {
        using var game = Listening(() => new StandaloneInputController());

        // Down is pressed first, yet Left is heard first, because one step hands over both keys
        // and the controller goes by its own order.
        game.Runtime.Keyboard.Press(Key.Down);
        game.Runtime.Keyboard.Press(Key.Left);
        game.Step();

        Assert.Equal(["Left", "Down"], heard);
    }

    [Fact]
    public void A_tap_goes_to_its_lane_a_drag_follows_the_lanes_and_the_release_drops()
    {
        TapInputController lanes = null!;
        using var game = Listening(() =>
            lanes = new TapInputController
            {
                new Node().Sized(200, 800).At(-200, 0),
                new Node().Sized(200, 800).At(0, 0),
                new Node().Sized(200, 800).At(200, 0),
            }.Sized(600, 800)
        );

        // The lanes are 200 wide around -200, 0 and 200, so 190 falls in lane 2, -190 in lane 0
        // and 10 in lane 1.
        game.Runtime.Pointer.Move(game.ToPixel(new Vector2(190, 0)));
        Assert.Equal(2, lanes.LaneUnderPointer);
        game.Click(new Vector2(-190, 0));
        game.Drag(game.ToPixel(new Vector2(-190, 0)), game.ToPixel(new Vector2(10, 0)));

        Assert.Equal(1, lanes.LaneUnderPointer);
        // The click gives the first two entries and the start of the drag the third.
        Assert.Equal(["Move 0", "Down", "Move 0"], heard.Take(3));
        Assert.Equal(["Move 1", "Down"], heard.TakeLast(2));
        // The last lane ends at 300, so 400 is outside them all.
        Assert.Equal(TapInputController.NoLane, lanes.LaneAt(new Vector2(400, 0)));
    }

    Driver Listening(Func<Node> source)
    {
        // The controller comes as a function, so that it is built when the game starts and not
        // before.
        var game = Start.With(() => new Node { source() });
        InputController.Left += () => heard.Add("Left");
        InputController.Right += () => heard.Add("Right");
        InputController.Down += () => heard.Add("Down");
        InputController.Move += lane => heard.Add($"Move {lane}");
        return game;
    }
}
