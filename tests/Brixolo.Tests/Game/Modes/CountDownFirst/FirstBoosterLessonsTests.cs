using Brixolo.Game.Modes.CountDownFirst;

namespace Brixolo.Tests;

/// <summary>The two booster lessons as a player plays them: opened from a mode, pressed through, and back.</summary>
public class FirstBoosterLessonsTests
{
    public static TheoryData<string, int, int, string> Lessons =>
        new()
        {
            // The 2 under the middle lane goes: the three 7s meet on the bottom row and count down the pile.
            { nameof(BoosterLessons.Target), 5, 6, ". 1 2 . ." },
            // Lone bricks swap into pairs, and the pairs count down to a single row.
            { nameof(BoosterLessons.Shuffle), 7, 8, ". . 1 . 2" },
        };

    static BoosterLesson Named(string name) =>
        name == nameof(BoosterLessons.Target) ? BoosterLessons.Target : BoosterLessons.Shuffle;

    static Driver Opened(BoosterLesson lesson, out FirstBoard board)
    {
        var game = Start
            .In(
                Data.scene_play,
                PlayMode.Journey,
                new DriveOptions { Board = Boards.Named("countdown-first") }
            )
            .Tap("ScreenTapToPlay");
        BoosterLessons.Open(lesson);
        game.Until(
            () => BaseGameController.Current is FirstBoard { gameMode: PlayMode.Tutorial },
            "the lesson"
        );
        game.Until("ScreenTapToPlay").Tap("ScreenTapToPlay");
        game.Until(
            () =>
                BaseGameController.Current
                    is FirstBoard { Lesson: not null, TutorialAwaits: StepGate.Caption },
            "the lesson"
        );
        board = (FirstBoard)BaseGameController.Current!;
        return game;
    }

    static Driver UntilBack(Driver game) =>
        game.Until(
            () => BaseGameController.Current is FirstBoard { gameMode: PlayMode.Journey, Lesson: null },
            "the Journey again"
        );

    [Theory]
    [MemberData(nameof(Lessons))]
    public void The_lines_lead_to_the_booster_whose_work_plays_on_the_pile_then_back_to_the_mode(
        string name,
        int line,
        int urging,
        string worked
    )
    {
        var lesson = Named(name);
        using var game = Opened(lesson, out var board);
        Assert.False(Outside.Adverts.IsBannerShown);
        Assert.Equal(FirstPicture.Draw(FirstPicture.Parse(lesson.Layout)), Settled(board));
        Assert.Equal(lesson.Start + 1, board.StepTutorial);
        // The Journey's banner went with it: a lesson, like the first game, has none.
        Assert.False(game.Sight.Sees("Banner"));
        // Nor does it wear the first game's goal of stars: it ends on its booster.
        Assert.False(game.Sight.Sees("Collect stars"));
        // The stack waits over the pile for as long as the player reads, and the booster is not yet taken.
        var held = board.stack;
        game.Tap(FirstBoosterSlotName(lesson.Booster)).Wait(5);
        Assert.Equal((held, lesson.Start + 1), (board.stack, board.StepTutorial));

        game.Tap(TutorialScript.Lines[line].Text);
        game.Until(() => board.TutorialAwaits == StepGate.Booster, "the call to press the booster");
        Assert.True(game.Sight.Sees(TutorialScript.Lines[urging].Text));
        Assert.False(board.fireworks.Active);
        game.Tap(FirstBoosterSlotName(lesson.Booster));
        game.Until(() => board.isGoingHome, "the lesson's end");
        // What the booster left has counted down, and the lesson goes off in fireworks.
        Assert.True(board.fireworks.Active);

        Assert.Equal(worked, Settled(board));
        Assert.Equal(held, board.stack);
        UntilBack(game).Until(() => Outside.Adverts.IsBannerShown, "the mode's banner");
        Assert.Equal(1, Prefs.Current.GetInt(lesson.DoneKey));
        Assert.Equal(0, GameManager.Instance.tutorialType);
        Assert.Empty(game.Errors);
    }

    public static TheoryData<string> Names => [nameof(BoosterLessons.Target), nameof(BoosterLessons.Shuffle)];

    [Theory]
    [MemberData(nameof(Names))]
    public void Skip_counts_the_lesson_as_seen_and_goes_back_to_the_mode(string name)
    {
        var lesson = Named(name);
        using var game = Opened(lesson, out _);

        game.Tap("Skip");

        UntilBack(game);
        Assert.Equal(1, Prefs.Current.GetInt(lesson.DoneKey));
        Assert.Empty(game.Errors);
    }

    static string FirstBoosterSlotName(FirstBooster booster) => BoosterSlot.ButtonName(booster);

    static string Settled(FirstBoard board)
    {
        var grid = board.grid.Copy();
        board.stack?.Lift(grid);
        return FirstPicture.Draw(grid);
    }
}
