using Brixolo.Game.Modes.CountDown;

namespace Brixolo.Drive;

/// <summary>The count-down board's own screens, as a regular player sees them.</summary>
public static class CountDownTour
{
    /// <summary>A bottom row on which a falling 3 in the middle lane meets two 3s and merges twice.</summary>
    public const string NearMerge = """
        . 5 . 4 .
        6 3 . 3 7
        """;

    public static readonly Screen Classic = new(
        "count-down Classic",
        game => Tour.Play(game, PlayMode.Classic, moves: 6)
    );

    static readonly Screen Journey = new(
        "count-down Journey",
        game => Tour.Play(game, PlayMode.Journey, moves: 2)
    );

    public static readonly Screen[] All =
    [
        new("count-down start", game => Tour.Play(game, PlayMode.Classic, moves: 0)),
        new("count-down falling", Falling, Lasts: false),
        new("count-down merge", Merge, Lasts: false),
        Tour.From(Classic, "count-down caution", Caution) with
        {
            Lasts = false,
        },
        Tour.From(Classic, "count-down stage won", WinStage),
        new("count-down Daily Challenge", game => Tour.Daily(game, moves: 3)),
        new("count-down Daily Challenge won", game => WinDaily(Tour.Daily(game, moves: 0))),
        Journey,
        new("count-down rising board", Rising),
        new("count-down tutorial", game => Tour.Play(game, PlayMode.Tutorial, moves: 0)),
        Tour.From(Classic, "count-down continue offer", game => Lose(game)),
        Tour.From(Classic, "count-down result", game => Decline(Lose(game))),
        Tour.From(Journey, "count-down Journey lost", game => Decline(Lose(game))),
    ];

    public static CountDownBoard Board(Driver game) => game.Runtime.Stage.Find<CountDownBoard>()!;

    /// <summary>Lays out the lanes and puts a stack of these numbers at the top of the middle lane.</summary>
    public static Driver Arrange(Driver game, string picture, params int[] stack)
    {
        var board = Board(game);
        var lanes = LanesPicture.Parse(picture);
        foreach (var cell in board.lanes.All())
            board.lanes[cell] = lanes[cell];
        board.falling = BrickStack.Spawn(board.lanes, stack);
        board.view.Sync(board.lanes);
        board.view.ShowFalling(board.falling);
        return game.Step();
    }

    /// <summary>A stack of two sent down a side lane, caught between rows.</summary>
    static void Falling(Driver game)
    {
        Tour.Play(game, PlayMode.Classic, moves: 2);
        Arrange(game.Wait(1), "6 2 . 4 7", 3, 5).Tap("Lane3").Wait(0.2f);
    }

    /// <summary>The 3 lands between two 3s, and the three walk together.</summary>
    static void Merge(Driver game)
    {
        Tour.Play(game, PlayMode.Classic, moves: 0);
        Arrange(game.Wait(1), NearMerge, 3).Press(Key.Down);
        var board = Board(game);
        game.Until(() => board.falling is null, "the landing").Wait(0.25f);
    }

    /// <summary>Lanes stacked up to the caution rows, and the middle one so high that the stack's spots turn red.</summary>
    static void Caution(Driver game)
    {
        Arrange(game, "2 . . . .\n3 . 6 . .\n4 1 2 5 .\n6 2 4 6 3\n5 3 1 2 6", 4, 2);
        Board(game).ShowSpots();
        // The red spots blink out every other quarter second; the picture is taken in a lit one.
        game.Wait(SpotsLitAgain);
    }

    const float SpotsLitAgain = 0.35f;

    /// <summary>A rising level a few landings before it comes up, its counter red.</summary>
    static void Rising(Driver game)
    {
        game.Prefs.SetInt(JourneyProgress.Key, 14);
        Tour.Play(game, PlayMode.Journey, moves: 6);
    }

    static Driver Decline(Driver game) => game.Until("ButtonNoThanks").Wait(1).Tap("ButtonNoThanks");

    /// <summary>Brings the stage to one star short, and earns the last with an 8.</summary>
    static void WinStage(Driver game)
    {
        UserProgress.Current.Stage_Exp = Board(game).flow.max_Stage_Exp - 1;
        Arrange(game, "6 7 . 7 5", 7).Press(Key.Down).Until("buttonClaimCoins");
    }

    /// <summary>Counts all but one of the day's fixed bricks as freed, and frees the last with a brick of its number.</summary>
    static void WinDaily(Driver game)
    {
        var board = Board(game);
        board.flow.count_Latch = board.flow.goal_Latch - 1;
        Arrange(game, "6 5* . 7 6", 5).Press(Key.Down).Until("buttonClaimCoins");
    }

    /// <summary>Fills every lane to the top, which ends the game at its next test.</summary>
    static Driver Lose(Driver game)
    {
        Arrange(
            game,
            string.Join('\n', Enumerable.Range(0, 7).Select(row => row % 2 == 0 ? "6 5 4 5 6" : "5 6 7 6 5")),
            1
        );
        Board(game).CheckGameOver();
        return game;
    }
}
