/*
 * Checks the tutorial's hint and the planner's board sketch against the real board. The hint must
 * suggest a drag that earns stars, let the pointer through and withdraw its hand while a figure is
 * carried. The sketch must foretell the stars and cells of a move before it is played.
 */
namespace Brixolo.Tests;

public class HintTests
{
    /// <summary>
    /// The different waits catch the hint at different moments of its showing, and the seeds vary
    /// the hand that is dealt.
    /// </summary>
    [Theory]
    [InlineData(1, 1.3f)]
    [InlineData(2, 0.5f)]
    [InlineData(3, 12)]
    public void TheTutorialsHandShowsADragThatEarnsStarsAndIsNeverInItsWay(int seed, float watched)
    {
        using var game = Play.In(PlayMode.Tutorial, options: new DriveOptions { Seed = seed }).Wait(watched);
        var hint = game.Board.Find<TutorialHint>()!;
        var (slot, corner) = hint.Suggestion!.Value;
        // A node that took hits could catch the pointer before it reaches the figure beneath.
        Assert.DoesNotContain(hint.Descendants(), node => node.TakesHits);

        game.Drop(slot, corner.X, corner.Y).Settle();

        Assert.True(UserProgress.Current.Stars > 0);
        Assert.Empty(game.Errors);
    }

    [Theory]
    [InlineData(0.5f)]
    [InlineData(1.3f)]
    [InlineData(12)]
    public void WhileTheFigureIsCarriedTheHintShowsOnlyItsWords(float watched)
    {
        using var game = Play.In(PlayMode.Tutorial, options: new DriveOptions { Seed = 1 }).Wait(watched);
        var hint = game.Board.Find<TutorialHint>()!;
        var (slot, corner) = hint.Suggestion!.Value;
        var (from, to) = (game.ToPixel(game.Grab(slot)), game.ToPixel(game.Aim(slot, corner)));

        // The press gets a frame of its own before the move, and no release follows, so the figure
        // is still held halfway to its place when the hint is looked at.
        game.Runtime.Pointer.Press(from);
        game.Step().Runtime.Pointer.Move(Vector2.Lerp(from, to, 0.5f));

        // What remains visible of the hint must be a label, a well or something directly inside a
        // well.
        Assert.All(
            game.Wait(0.5f).Sight.Nodes.Where(node => node.IsWithin(hint) && node != hint),
            node => Assert.True(node is Label or Well || node.Parent is Well, node.Name)
        );
    }

    [Fact]
    public void ASketchForetellsWhatTheBoardDoes()
    {
        // The first move fills a row and a column at once; the rest are played among the stones.
        var column = string.Concat(Enumerable.Repeat("2 . . # . . . # . . . #\n", 11));
        // The bottom row lacks only its first cell, and so does the left column, so the dot at 0,
        // 0 completes both.
        using var game = Goals.Journey(level: 39, column + ". 1 1 1 1 1 1 1 1 1 1 1", [Shape.Dot]);

        Check(new Move(0, new Coords(0, 0)));
        // The planner looks for stars, which makes merges likely along the way. Having no move
        // left would fail the test.
        for (var moves = 0; moves < 25; moves++)
            Check(Planner.Choose(BoardSketch.Of(game.Board), game.Board.tray.Hand, Motive.Stars)!.Value);

        void Check(Move move)
        {
            // Both sketches are taken before the drop. Try reads the first and writes the outcome
            // into the second, which is then compared cell by cell with the settled board.
            var (before, after) = (BoardSketch.Of(game.Board), BoardSketch.Of(game.Board));
            var stars =
                UserProgress.Current.Stars
                + before.Try(game.Board.tray.Hand[move.Slot], move.Corner, after).Stars;
            game.Drop(move.Slot, move.Corner.X, move.Corner.Y).Settle();
            Assert.Equal(stars, UserProgress.Current.Stars);
            Assert.All(
                game.Board.field.Cells,
                cell => Assert.Equal(after[cell], game.Board.NumberAt(cell) ?? BoardSketch.Empty)
            );
        }
    }
}
