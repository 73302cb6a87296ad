/*
 * Checks the motion and look of a single brick on a bare stage, without a board. Each motion test
 * starts an animation, moves game time on with Wait and compares the state partway and at the end.
 * Completion callbacks are counted, since a lost or doubled one would upset the code that waits
 * for it.
 */
namespace Brixolo.Tests;

public class BrickTests
{
    /// <summary>
    /// The duration holds for one leg of the path, not for the whole: after 0.1 s the brick is at
    /// the first corner and has not yet completed.
    /// </summary>
    [Fact]
    public void ABrickWalksItsPathAndCompletesOnceAtTheEnd()
    {
        using var game = Start.With(() => new NumberedBrick(100) { moveDuration = 0.1f });
        var (brick, arrivals) = (Stage.Current.Find<NumberedBrick>()!, 0);

        brick.DoLocalPath([new(100, 0), new(100, 100)], () => arrivals++);

        game.Wait(0.1f);
        Assert.Equal((new Vector2(100, 0), 0), (brick.Position, arrivals));
        game.Wait(0.5f);
        Assert.Equal((new Vector2(100, 100), 1), (brick.Position, arrivals));
    }

    /// <summary>
    /// At 0.15 s the brick is halfway along its second leg. The new walk replaces the old one,
    /// whose callback never runs, and a callback may itself start another walk.
    /// </summary>
    [Fact]
    public void AWalkBegunOnTheWayIsTheOneThatEndsAndCompletes()
    {
        using var game = Start.With(() => new NumberedBrick(100) { moveDuration = 0.1f });
        var (brick, first, second) = (Stage.Current.Find<NumberedBrick>()!, 0, 0);
        brick.DoLocalPath([new(100, 0), new(100, 100), new(100, 200)], () => first++);
        game.Wait(0.15f);

        brick.DoLocalPath([new(0, 0)], () => brick.DoLocalPath([new(-100, 0)], () => second++));

        game.Wait(1);
        Assert.Equal((new Vector2(-100, 0), 0, 1), (brick.Position, first, second));
    }

    /// <summary>
    /// From 270 to 0 the short way is 90 degrees forward, counted from -90. After 0.05 s a third of
    /// it is done, which gives -60.
    /// </summary>
    [Fact]
    public void ATurnGoesTheShorterWayRound()
    {
        using var game = Start.With(() => new Brick { Rotation = 270 });
        var (brick, turned) = (Stage.Current.Find<Brick>()!, false);

        MoveHelper.DoRotation(brick, 0, () => turned = true);

        game.Wait(0.05f);
        Assert.Equal(-60, brick.Rotation, 0.1f);
        game.Wait(0.1f);
        Assert.Equal((0, true), (brick.Rotation, turned));
    }

    /// <summary>
    /// Stopping must bring the alpha back to exactly 1, even from the faded part of a blink.
    /// </summary>
    [Fact]
    public void ABrickThatStopsBlinkingIsWholeAgain()
    {
        using var game = Start.With(() => new NumberedBrick(100));
        var brick = Stage.Current.Find<NumberedBrick>()!;

        brick.DoBlinkingAnimation();
        game.Wait(0.9f);
        Assert.InRange(brick.body.Alpha, 0, 0.5f);

        brick.DoStopBlinking();
        game.Wait(0.6f);
        Assert.Equal(1, brick.body.Alpha);
    }

    /// <summary>
    /// A null sprite stands for the stone image. Colours beyond the collection end on its last
    /// sprite, so int.MaxValue must neither overflow nor index past the end.
    /// </summary>
    [Theory]
    [InlineData(-1, null)]
    [InlineData(3, 3)]
    [InlineData(4, 21)]
    [InlineData(int.MaxValue, int.MaxValue)]
    public void AColourPicksItsSpriteAndANegativeOneTheStone(int color, int? sprite)
    {
        using var game = new Driver();
        var sprites = ThemeController.Instance.CurrentTheme.label.collection!.sprites;

        var brick = new NumberedBrick(100) { ColorIndex = color };

        Assert.Equal(
            (sprite is null, sprite is not null),
            (brick.blockStoneImage.Active, brick.labelImage.Active)
        );
        if (sprite is { } index)
            Assert.Equal(sprites[Math.Min(index, sprites.Count - 1)], brick.labelImage.Art);
    }
}
