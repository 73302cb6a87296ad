using Brixolo.Game.Modes.Rings;

namespace Brixolo.Drive;

/// <summary>The ring edition's own screens, as a regular player sees them.</summary>
public static class RingTour
{
    /// <summary>A bottom row and a right column, each one ring of colour 2 short of a line.</summary>
    public const string NearlyCleared = """
        .1. 3.. .2.
        ..4 .0. 5.2
        .2. 2.1 ...
        """;

    public static readonly Screen Classic = new(
        "rings Classic",
        game => Tour.Play(game, PlayMode.Classic, moves: 6)
    );

    public static readonly Screen[] All =
    [
        new("rings start", game => Tour.Play(game, PlayMode.Classic, moves: 0)),
        Tour.From(Classic, "rings piece held", Hold),
        new("rings clear burst", Burst, Lasts: false),
        Tour.From(Classic, "rings stage won", game => WinStage(game)),
        new("rings Daily Challenge won", game => WinDaily(Tour.Daily(game, moves: 0))),
        new("rings tutorial", game => Tour.Play(game, PlayMode.Tutorial, moves: 0)),
        Tour.From(Classic, "rings continue offer", game => Lose(game)),
    ];

    /// <summary>Brings the stage to one star short, and earns it with a cell filled in one colour.</summary>
    static void WinStage(Driver game)
    {
        UserProgress.Current.Stage_Exp = SideRules.Rings.max_Stage_Exp - 1;
        Arrange(game, $"{Empty}\n.22 ... ...", "2..").DropRing(0, 0).Until("buttonClaimCoins");
    }

    /// <summary>Earns the day's gains one row of three small rings at a time.</summary>
    static void WinDaily(Driver game)
    {
        while (!game.IsGoalReached)
            Arrange(game, $"{Empty}\n..2 ..2 ...", "..2").DropRing(2, 0).SettleRings();
        game.Until("buttonClaimCoins");
    }

    /// <summary>Two empty rows, to go above a bottom row.</summary>
    public const string Empty = "... ... ...\n... ... ...";

    /// <summary>Lays out the board and deals the piece, in the pictures of <see cref="RingPicture"/>.</summary>
    public static Driver Arrange(Driver game, string picture, string piece)
    {
        var board = game.RingBoard;
        board.Field.Restore(RingPicture.Parse(picture).Copy());
        board.ShowCells();
        board.SpawnNextRing(RingPicture.Slots(piece));
        return game.Step();
    }

    /// <summary>Holds the piece over the board, between two cells, as a player deciding.</summary>
    static void Hold(Driver game)
    {
        var board = game.RingBoard;
        var over = board.geometry.CanvasPosition(new Coords(1, 0)) + new Vector2(60, -40);
        game.Runtime.Pointer.Press(game.ToPixel(board.nextRing!.CanvasPosition));
        game.Step().Runtime.Pointer.Move(game.ToPixel(over));
        game.Step();
    }

    /// <summary>Drops the ring that finishes a line and a one-colour cell, and looks as they burst.</summary>
    static void Burst(Driver game)
    {
        Tour.Play(game, PlayMode.Classic, moves: 0);
        _ = game.RingBoard;
        Arrange(game, NearlyCleared, "2..").DropRing(2, 0).Wait(0.15f);
    }

    /// <summary>Fills every free slot, which ends the game at its next test.</summary>
    static Driver Lose(Driver game)
    {
        var board = game.RingBoard;
        board.Field.Restore(RingPicture.Parse("267 467 503\n153 720 423\n236 132 465").Copy());
        board.ShowCells();
        board.CheckGameOver();
        return game;
    }
}
