using System.CommandLine;

namespace Brixolo.Drive;

/// <summary>Every board at rest and in the middle of a move, and both homes, each picture under its name.</summary>
static class BoardSheet
{
    const int Columns = 6;
    const int Gap = 16;
    const int Caption = 44;
    const float CaptionSize = 20;

    /// <summary>Moves into a game, so that the board holds some of everything.</summary>
    const int MovesIn = 6;

    /// <summary>Long enough into a move that what it sets going is seen on its way.</summary>
    const float MidMove = 0.15f;

    const string Greeting = "Hide";

    static readonly SKColor Ground = new(0x26, 0x26, 0x2b);

    static readonly Screen AtRest = new("at rest", PlayIn);

    static readonly Screen MidMoving = Tour.From(AtRest, "mid-move", Move) with { Lasts = false };

    /// <summary>The older home is the first count-down board's; every other board opens on today's.</summary>
    static readonly (string Board, string Name)[] Homes =
    [
        ("blocks", "home"),
        ("countdown-first", "older home"),
    ];

    /// <summary>The older home greets a player with the day's reward, which hides it; the player closes that.</summary>
    static readonly Screen Home = Tour.From(Tour.Main, "home", CloseGreeting);

    public static Command Command()
    {
        var file = new Argument<string>("FILE.png");
        var size = new Option<string>("--size") { DefaultValueFactory = _ => "450x800" };
        var scale = new Option<float>("--scale")
        {
            Description = "Of each picture on the sheet.",
            DefaultValueFactory = _ => 0.6f,
        };
        var command = new Command("sheet", "Draws every board at rest and mid-move, and both homes.")
        {
            file,
            size,
            scale,
        };
        command.SetAction(given =>
            Draw(given.GetValue(file)!, DriveOptions.ParseSize(given.GetValue(size)!), given.GetValue(scale))
        );
        return command;
    }

    static IEnumerable<(string Caption, BoardChoice Board, Screen Screen)> Sheet() =>
        Boards
            .All.SelectMany(board =>
                new[] { AtRest, MidMoving }.Select(screen => ($"{board.Name}, {screen.Name}", board, screen))
            )
            .Concat(Homes.Select(home => (home.Name, Boards.Named(home.Board), Home)));

    static int Draw(string file, (int Width, int Height) size, float scale)
    {
        var (width, height) = ((int)(size.Width * scale), (int)(size.Height * scale));
        var cells = Sheet().ToList();
        var rows = (cells.Count + Columns - 1) / Columns;
        using var sheet = SKSurface.Create(
            new SKImageInfo(Columns * (width + Gap) + Gap, rows * (height + Caption + Gap) + Gap)
        );
        sheet.Canvas.Clear(Ground);
        using var typeface = SKTypeface.FromFile(
            Path.Combine(AppContext.BaseDirectory, "assets", Lettering.Small.Font)
        );
        using var font = new SKFont(typeface, CaptionSize);
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
        var errors = 0;
        foreach (var (index, (caption, board, screen)) in cells.Index())
        {
            var (x, y) = (
                Gap + index % Columns * (width + Gap),
                Gap + index / Columns * (height + Caption + Gap)
            );
            using var game = screen.Open(new DriveOptions { Size = size, Board = board });
            using var picture = game.Snapshot();
            sheet.Canvas.DrawImage(
                picture,
                SKRect.Create(x, y + Caption, width, height),
                SKSamplingOptions.Default
            );
            sheet.Canvas.DrawText(caption, x, y + CaptionSize, SKTextAlign.Left, font, ink);
            game.Errors.ForEach(error => Console.Error.WriteLine($"{caption}: {error}"));
            errors += game.Errors.Count;
        }
        using var image = sheet.Snapshot();
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(file, png.ToArray());
        return errors == 0 ? 0 : 1;
    }

    static void CloseGreeting(Driver game)
    {
        if (game.Sight.Buttons.Contains(Greeting))
            game.Tap(Greeting);
    }

    /// <summary>The bot's moves, or, on the one board that the bot does not play, a player's who does not think hard.</summary>
    static void PlayIn(Driver game)
    {
        game.Skip(Data.scene_play).Tap(nameof(CtrUI.ScreenTapToPlay));
        var (play, random) = (BoardPlays.For(game), new Random(1));
        if (play is not FirstCountPlay)
        {
            new Bot(game).Play(MovesIn);
            return;
        }
        for (var move = 0; move < MovesIn; move++)
            play.PlayAtRandom(game.Until(() => play.CanPlay(game), "A board ready for a move"), random);
    }

    /// <summary>Some way into a move, on any board.</summary>
    static void Move(Driver game)
    {
        var play = BoardPlays.For(game);
        if (play is NumberPlay)
        {
            NumberTour.Merge(game);
            return;
        }
        if (play is FirstCountPlay)
            play.PlayAtRandom(
                game.Until(() => play.CanPlay(game), "A board ready for a move"),
                new Random(2)
            );
        else
        {
            var bot = new Bot(game);
            while (bot.Move() && !game.IsBoardBusy && bot.Moves < MostTapsToAMove) { }
        }
        game.Wait(MidMove);
    }

    /// <summary>A brick picked up is not yet a move: the bot goes on until the board is busy with one.</summary>
    const int MostTapsToAMove = 3;
}
