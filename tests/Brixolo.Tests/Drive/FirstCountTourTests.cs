/*
 * Opens single screens of the first count-down tour by name and checks the state the board is left
 * in. Both tests go through Opened, which hands back the running game, for the test to dispose,
 * and the board found on its stage.
 */
using Brixolo.Game.Modes.CountDownFirst;

namespace Brixolo.Tests;

public class FirstCountTourTests
{
    /// <summary>Each picture of a tutorial is taken at the step it names, waiting for what the step asks.</summary>
    public static TheoryData<string, int, StepGate> Waiting =>
        new()
        {
            { "first count-down tutorial, step 1", 1, StepGate.Drop },
            { "first count-down tutorial, step 5", 5, StepGate.Drop },
            { "first count-down Target lesson", BoosterLessons.Target.Start + 2, StepGate.Booster },
            { "first count-down Shuffle lesson", BoosterLessons.Shuffle.Start + 2, StepGate.Booster },
        };

    [Theory]
    [MemberData(nameof(Waiting))]
    public void A_tutorial_shot_waits_at_its_step(string name, int step, StepGate gate)
    {
        using var game = Opened(name, out var board);

        // Compared as one pair, so a failure shows step and gate together.
        Assert.Equal((step, gate), (board.StepTutorial, board.TutorialAwaits));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void The_won_tutorial_shot_shows_the_win()
    {
        using var game = Opened("first count-down tutorial won", out var board);

        Assert.True(board.isLevelComplete);
        Assert.True(game.Sight.Sees("Start the Journey"));
    }

    static Driver Opened(string name, out FirstBoard board)
    {
        // Single throws unless exactly one screen bears the name, so a renamed or doubled screen
        // fails here, before any assertion.
        var game = FirstCountTour
            .All.Single(screen => screen.Name == name)
            .Open(new DriveOptions { Board = Boards.Named("countdown-first") });
        board = game.Runtime.Stage.Find<FirstBoard>()!;
        return game;
    }
}
