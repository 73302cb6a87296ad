namespace Brixolo.Tests;

public class MoveTests
{
    /// <summary>
    /// The bar pays 4. Its 1 lands above the four ones, and that group of five pays 8 points and
    /// four stars: 4 + 8 + 400 = 412.
    /// </summary>
    [Fact]
    public void A_group_collapses_into_the_placed_brick_and_pays_its_stars()
    {
        using var game = Play.Classic(". . 1 1 1 1 . . .", [Shape.Bar4]);

        game.Drop(slot: 0, x: 2, y: 1).Settle();

        Assert.Equal(412, game.Score);
        Assert.Equal(4, UserProgress.Current.Stars);
        Assert.Equal(
            """
            . . 0 . 2 3 . . .
            . . . . . . . . .
            """,
            game.Picture
        );
        Assert.All(game.Hand, Assert.NotEmpty);
        Assert.Empty(game.Errors);
    }

    /// <summary>
    /// Column 0 and the bottom row share a corner, so they clear 9 + 9 - 1 = 17 bricks. Row 1 is
    /// full too, but its stone keeps it, apart from the brick that leaves with the column.
    /// </summary>
    [Fact]
    public void A_column_and_a_row_clear_together_but_a_stone_holds_its_line()
    {
        using var game = Play.Classic(
            """
            1 . . . . . . . .
            2 . . . . . . . .
            1 . . . . . . . .
            2 . . . . . . . .
            1 . . . . . . . .
            2 . . . . . . . .
            1 . . . . . . . .
            . 2 3 2 # 2 3 2 3
            . 1 2 1 2 1 2 1 2
            """,
            [new(Shape.Bar2, Color: 3, Rotation: 90)]
        );

        game.Drop(0, 0, 0).Settle();

        Assert.Equal(2 + 17, game.Score);
        Assert.Equal(". 2 3 2 # 2 3 2 3\n. . . . . . . . .", game.Picture);
    }

    /// <summary>
    /// The turned bar puts its 0 at x = 2 and its 3 at x = 3. The four zeros burst first for 7,
    /// then the three threes for 6, and their 3 + 2 stars bring 500. The stone at (1, 1) touches
    /// two zeros but breaks once, and the one at (5, 2) touches neither group.
    /// </summary>
    [Fact]
    public void Groups_merge_lowest_colour_first_and_break_each_stone_beside_them_once()
    {
        using var game = Play.Classic(
            """
            # . . . . # . . .
            0 # . 3 . . . . .
            0 0 . . 3 . . . .
            """,
            [new(Shape.Bar2, Color: 3, Rotation: 180)]
        );

        game.Drop(0, 2, 0).Until(() => game.Score > 2);
        Assert.Equal(2 + 7, game.Score);
        game.Settle();

        Assert.Equal(2 + 7 + 6 + 500, game.Score);
        Assert.Equal(". . . . . # . . .\n. . . . . . . . .\n. . . . . . . . .", game.Picture);
        Assert.Equal(2, game.Sounds.Count(sound => sound == "board_stone_break"));
    }

    /// <summary>
    /// Nine ones slide to (0, 0) for 12 points and eight stars when the second dot lands beside
    /// that target. It pays its own point, plus 9 where it fills the row, and must not join or
    /// upset the merge under way.
    /// </summary>
    [Theory]
    [InlineData(". . . . . . . . .", 1, ". 1 . . . . . . .")] // of its colour, beside it
    [InlineData(". . 2 3 2 3 2 3 2", 10, "")] // filling its row
    public void A_second_figure_cannot_take_the_target_of_a_sliding_group(string row, int points, string left)
    {
        using var game = Play.Classic(
            $"1 1 1 1 1 1 1 1 .\n{row}",
            [new(Shape.Dot, Color: 1), new(Shape.Dot, Color: 1), Shape.Dot]
        );

        game.Drop(0, 0, 0).Drop(1, 1, 0).Settle();

        Assert.Equal(1 + 12 + 800 + points, game.Score);
        Assert.Equal(left, game.Picture);
        Assert.Empty(game.Errors);
    }

    /// <summary>
    /// The expected cells are the bricks as drawn in the tray, moved by (5, 3). Both lists are
    /// sorted, as only the places and numbers matter, and the shape's own value picks its quarter
    /// turn.
    /// </summary>
    [Theory]
    [InlineData(450, 800, PlayMode.Classic)]
    [InlineData(1600, 700, PlayMode.Journey)]
    public void Every_figure_lands_as_it_is_shown_in_any_window(int width, int height, PlayMode mode)
    {
        using var game = Play.In(mode, options: new DriveOptions { Size = new(width, height) });

        foreach (var shape in Enum.GetValues<Shape>())
        {
            game.Arrange("", [Shape.Dot, Shape.Dot, new(shape, Rotation: (int)shape % 4 * 90)]);
            var shown = game.Hand[2].Select(brick => $"{brick[0] + 5} {brick[1] + 3} {brick[2]}");
            game.Drop(2, 5, 3);
            Assert.Equal(shown.Order(), game.Cells.Select(brick => string.Join(' ', brick)).Order());
        }
    }

    /// <summary>
    /// No game time passes between press and release, so the growing animation has had no chance to
    /// run.
    /// </summary>
    [Fact]
    public void A_figure_released_while_it_still_grows_lands_at_full_size()
    {
        using var game = Play.Classic("", [Shape.Bar4]);

        game.Runtime.Pointer.Press(game.ToPixel(game.Grab(0)));
        game.Runtime.Pointer.Release(game.ToPixel(game.Aim(0, new Coords(1, 0))));

        Assert.Equal(". 0 1 2 3 . . . .", game.Picture);
    }

    [Theory]
    [InlineData(0, false)] // on a brick
    [InlineData(8, false)] // over the edge
    [InlineData(4, true)]
    public void A_figure_that_does_not_fit_or_loses_focus_returns_to_its_slot(int x, bool losesFocus)
    {
        using var game = Play.Classic(". 2 . . . . . . .", [Shape.Bar2]);
        var holder = game.Board.tray.figureControllers[0];
        var atRest = holder.CanvasBounds;

        game.Runtime.Pointer.Press(game.ToPixel(game.Grab(0)));
        // Worked out before the pointer moves, while the figure still rests in its slot.
        var aim = game.ToPixel(game.Aim(0, new Coords(x, 0)));
        game.Wait(0.2f).Runtime.Pointer.Move(aim);
        if (losesFocus)
            game.Session.SetPaused(true);
        game.Runtime.Pointer.Release(aim);
        game.Wait(0.2f);

        Assert.Equal((0, 1, atRest), (game.Score, game.Cells.Length, holder.CanvasBounds));
        Assert.Equal(losesFocus, game.Sight.Sees("ScreenTapToPlay"));
    }
}
