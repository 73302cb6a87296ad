using Brixolo.Game.Modes.CountDownFirst;

namespace Brixolo.Drive;

/// <summary>The first count-down board's own screens: its modes, its first tutorial at a few steps, and each booster lesson at the press it asks for.</summary>
public static class FirstCountTour
{
    static readonly Screen Classic = new(
        "first count-down Classic",
        game => Tour.Play(game, PlayMode.Classic, 0)
    );

    /// <summary>The first step, the one that moves to another lane, and one late in the count.</summary>
    static readonly int[] TutorialSteps = [1, 2, 5];

    public static Screen[] All =>
        [
            Classic,
            Tour.From(Classic, "first count-down pause", game => game.Tap("ButtonPause")),
            new("first count-down Journey", game => Tour.Play(game, PlayMode.Journey, 0)),
            new("first count-down Daily Challenge", game => Tour.Daily(game, 0)),
            .. TutorialSteps.Select(step => new Screen(
                $"first count-down tutorial, step {step}",
                game => TutorialAt(game, step)
            )),
            new("first count-down tutorial won", TutorialWon),
            .. BoosterLessons.All.Select(lesson => new Screen(
                $"first count-down {lesson.Booster} lesson",
                game => LessonAtItsPress(game, lesson)
            )),
        ];

    /// <summary>The step's stack waiting for its tap, the hand on the faint brick where it will land.</summary>
    static void TutorialAt(Driver game, int step)
    {
        var board = Tutorial(game);
        while (UntilItWaits(game, board).StepTutorial < step)
            game.Tap("Lane0");
    }

    /// <summary>Every step's stack dropped where it points, to the two 1s' star brick and the win.</summary>
    static void TutorialWon(Driver game)
    {
        var board = Tutorial(game);
        while (!board.isLevelComplete)
            if (UntilItWaits(game, board).TutorialAwaits == StepGate.Drop)
                game.Tap("Lane0");
    }

    /// <summary>Opened from the Journey, its first line read, and the hand over the booster it teaches.</summary>
    static void LessonAtItsPress(Driver game, BoosterLesson lesson)
    {
        Tour.Play(game, PlayMode.Journey, 0);
        BoosterLessons.Open(lesson);
        game.Until(() => Board(game) is { gameMode: PlayMode.Tutorial }, "the lesson")
            .Until(nameof(CtrUI.ScreenTapToPlay))
            .Tap(nameof(CtrUI.ScreenTapToPlay));
        var board = Board(game)!;
        game.Until(() => board.TutorialAwaits == StepGate.Caption, "the lesson's first line");
        game.Tap(LineOf(board.StepTutorial));
        game.Until(() => board.TutorialAwaits == StepGate.Booster, "the call to press the booster");
    }

    static string LineOf(int step) =>
        TutorialScript.Lines[TutorialScript.Steps.Single(row => row.Number == step).Line!.Value].Text;

    static FirstBoard Tutorial(Driver game)
    {
        Tour.Play(game, PlayMode.Tutorial, 0);
        return Board(game) ?? throw new DriveException("No first count-down board is being played.");
    }

    static FirstBoard UntilItWaits(Driver game, FirstBoard board)
    {
        game.Until(() => board.TutorialAwaits == StepGate.Drop || board.isLevelComplete, "the step's tap");
        return board;
    }

    static FirstBoard? Board(Driver game) => game.Runtime.Stage.Find<FirstBoard>();
}
