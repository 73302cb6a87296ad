namespace Brixolo.Drive;

/// <summary>The boards of numbers as a player sees them: at rest, as a move merges, and when the game is over.</summary>
public static class NumberTour
{
    public static readonly string[] Boards = ["tap", "path", "hexpath", "powers", "sumten", "pair"];

    /// <summary>Into the walk of the merging bricks, so that they are seen on their way.</summary>
    const float MidMerge = 0.05f;

    const int MovesBeforeMerge = 6;

    const float OfferOpens = 1.5f;

    const string GiftClaim = "buttonClaimCoins";

    const string NoThanks = "ButtonNoThanks";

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
                Fleeting = true,
            },
            Tour.From(Classic, $"{board} game over", GameOver),
            Tour.From(Classic, $"{board} result", Result),
            .. OwnModes(board),
        ];

    /// <summary>The Daily Challenge and the tutorial of a board that plays them itself, not through the figure board.</summary>
    static IEnumerable<Screen> OwnModes(string board)
    {
        var launch = Game.App.Boards.Named(board).Launch;
        bool Owns(PlayMode mode) => launch.PresetFor(mode).name != Launch.Standard.PresetFor(mode).name;
        if (Owns(PlayMode.DailyChallenge))
            yield return new($"{board} Daily Challenge", game => Tour.Daily(game, moves: 0));
        if (Owns(PlayMode.Tutorial))
            yield return new($"{board} tutorial", game => Tour.Play(game, PlayMode.Tutorial, moves: 0));
    }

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

    static void Result(Driver game)
    {
        GameOver(game);
        game.Until(NoThanks).Tap(NoThanks);
    }

    /// <summary>Not every move merges: the bot goes on until bricks are on their way into one, and the shot is taken on their way.</summary>
    public static void Merge(Driver game)
    {
        var (bot, board) = (new Bot(game), NumberPlay.Of(game));
        // A lane tap of the drive waits for the landing, so a falling brick is dropped by its key instead.
        for (
            var moves = 0;
            moves < MostMovesToAMerge && (board.Falling is null ? bot.Move() : Drop(game));
            moves++
        )
        {
            for (var frames = 0; frames < MostFramesOfAMove && board.IsBusy; frames++)
            {
                game.Step();
                if (board.WalksRunning == 0)
                    continue;
                game.Wait(MidMerge);
                return;
            }
            game.Until(() => !board.IsBusy || board.IsGameOver, "A settled board");
        }
        throw new DriveException("The bot made no merge.");
    }

    /// <summary>Steers the falling brick by its keys onto the lane whose top brick is its equal, or the lowest lane, and drops it.</summary>
    static bool Drop(Driver game)
    {
        var board = NumberPlay.Of(game);
        if (board.Falling is not { } falling)
            return false;
        var grid = board.Numbers;
        int Top(int lane) => Enumerable.Range(0, grid.Height).Count(y => !grid.IsFree(new Coords(lane, y)));
        var lanes = Enumerable.Range(0, grid.Width).ToList();
        var lane = lanes
            .Where(x => Top(x) > 0 && grid[x, Top(x) - 1] == falling.Number)
            .DefaultIfEmpty(lanes.MinBy(Top))
            .First();
        for (var step = falling.Cell.X; step != lane; step += Math.Sign(lane - step))
            game.Press(lane < step ? Key.Left : Key.Right);
        game.Press(Key.Down);
        return true;
    }

    const int MostMovesToAMerge = 60;

    /// <summary>A move's fall and walk are over in a few seconds.</summary>
    const int MostFramesOfAMove = 5 * 60;
}
