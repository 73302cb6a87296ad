namespace Brixolo.Drive;

/// <summary>The boards of numbers as a player sees them: at rest, as a move merges, and when the game is over.</summary>
public static class NumberTour
{
    public static readonly string[] Boards = ["tap", "path", "hexpath", "powers", "sumten", "pair"];

    /// <summary>Long enough into the board's animation that what merges is seen on its way.</summary>
    const float MidMerge = 0.15f;

    const int MovesBeforeMerge = 6;

    static readonly Screen Classic = new(
        "Classic",
        game => Tour.Play(game, PlayMode.Classic, moves: MovesBeforeMerge)
    );

    public static Screen[] Of(string board) =>
        [
            new($"{board} start", game => Tour.Play(game, PlayMode.Classic, moves: 0)),
            Tour.From(Classic, $"{board} merge", Merge) with
            {
                Lasts = false,
            },
            Tour.From(Classic, $"{board} game over", game => new Bot(game).Play()),
        ];

    static void Merge(Driver game)
    {
        new Bot(game).Move();
        game.Wait(MidMerge);
    }
}
