/*
 * Draws a set of game screens into one PNG, laid out in rows. The command reads its options,
 * ScreensOf picks the screens that suit the board, and Draw opens each in a game of its own and
 * copies its snapshot into the grid.
 */
using System.CommandLine;

namespace Brixolo.Drive;

/// <summary>Pictures of the real game, side by side.</summary>
public static class ScreenStrip
{
    const int Gap = 12;
    const int MostInARow = 7;

    static readonly Screen[] Highlights =
    [
        Tour.Main,
        Tour.Classic,
        Tour.JourneyWon,
        Tour.Map,
        Tour.Calendar,
        Tour.Themes,
    ];

    public static Command Command(Option<BoardChoice> board)
    {
        var file = new Argument<string>("FILE.png");
        // Matters only for a board without a tour of its own, as ScreensOf tests the board's name
        // first.
        var all = new Option<bool>("--all") { Description = "Every screen, not only the README's." };
        var size = new Option<string>("--size") { DefaultValueFactory = _ => "360x640" };
        var command = new Command("screens", "Draws a strip of screenshots.") { file, all, size };
        command.SetAction(given =>
            Draw(
                ScreensOf(given.GetRequiredValue(board), given.GetValue(all)),
                DriveOptions.ParseSize(given.GetValue(size)!),
                given.GetValue(file)!,
                given.GetRequiredValue(board)
            )
        );
        return command;
    }

    /// <summary>A board of its own has its own screens; the rest are everybody's.</summary>
    public static Screen[] ScreensOf(BoardChoice board, bool all) =>
        board.Name == "rings" ? RingTour.All
        : board.Name == "countdown" ? CountDownTour.All
        : board.Name == "countdown-first" ? OlderHomeTour.All
        : NumberTour.Boards.Contains(board.Name) ? NumberTour.Of(board.Name)
        : all ? Tour.All
        : Highlights;

    /// <summary>
    /// Chunk fills each row before it starts the next, so the first is the widest and sets the
    /// width. Eight screens of 360x640 make two rows: 7 * 372 - 12 = 2592 wide and 2 * 652 - 12 =
    /// 1292 high. An empty list fails at rows[0].
    /// </summary>
    static void Draw(Screen[] screens, (int Width, int Height) size, string file, BoardChoice board)
    {
        var rows = screens.Chunk(MostInARow).ToList();
        var pitch = new SKSizeI(size.Width + Gap, size.Height + Gap);
        using var strip = SKSurface.Create(
            new SKImageInfo(rows[0].Length * pitch.Width - Gap, rows.Count * pitch.Height - Gap)
        );
        foreach (var (y, row) in rows.Index())
        foreach (var (x, screen) in row.Index())
        {
            // Each game is disposed before the next one opens.
            using var game = screen.Open(new DriveOptions { Size = size, Board = board });
            using var picture = game.Snapshot();
            strip.Canvas.DrawImage(picture, x * pitch.Width, y * pitch.Height, SKSamplingOptions.Default);
        }
        using var image = strip.Snapshot();
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        // Written last, so a screen that throws leaves an earlier picture in place.
        File.WriteAllBytes(file, png.ToArray());
    }
}
