namespace Brixolo.Drive;

/// <summary>The boards of numbers as a player sees them: at rest, as a move merges, and when the game is over.</summary>
public static class NumberTour
{
    public static readonly string[] Boards = ["tap", "path", "hexpath", "powers", "sumten", "pair"];

    /// <summary>Long enough into the board's animation that what merges is seen on its way.</summary>
    const float MidMerge = 0.15f;

    const int MovesBeforeMerge = 6;

    const float OfferOpens = 1.5f;

    const string GiftClaim = "buttonClaimCoins";

    const int MostStages = 5;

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
            Tour.From(Classic, $"{board} game over", GameOver),
        ];

    /// <summary>Plays to the end, claiming the gift of each stage on the way, and gives the offer to continue its time to open.</summary>
    static void GameOver(Driver game)
    {
        for (var stage = 0; new Bot(game).Play() == Outcome.Won; stage++)
        {
            if (stage == MostStages)
                throw new DriveException("The bot did not lose the game.");
            game.Until(GiftClaim).Wait(OfferOpens).Tap(GiftClaim).Wait(OfferOpens);
        }
        game.Wait(OfferOpens);
    }

    /// <summary>A brick picked up is not yet a move: the bot goes on until the board is busy with one.</summary>
    public static void Merge(Driver game)
    {
        var bot = new Bot(game);
        while (bot.Move() && !game.IsBoardBusy && bot.Moves < MostTapsToAMove) { }
        game.Wait(MidMerge);
    }

    const int MostTapsToAMove = 3;
}
