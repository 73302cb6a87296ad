namespace Brixolo.Tests;

/// <summary>
/// The window sleeps for as long as the game says nothing will change, so whatever moves by itself must ask for
/// the frame in which it next moves; one that does not stands still on the player's screen.
/// </summary>
public class WakeTests
{
    [Theory]
    [MemberData(nameof(EveryScreen))]
    public void NothingOnAScreenChangesBeforeTheFrameItAskedFor(string board, string name)
    {
        var choice = Boards.Named(board);
        var screen = ScreenStrip.ScreensOf(choice, all: true).Single(screen => screen.Name == name);
        using var game = screen.Open(new DriveOptions { Board = choice, Size = Small });
        Watch(game, seconds: 2);
    }

    [Theory]
    [InlineData("the themes coasting after the wheel")]
    [InlineData("the bonus wheel turning")]
    [InlineData("the back key opening the settings")]
    public void NothingThePlayerSetsGoingChangesBeforeTheFrameItAskedFor(string motion)
    {
        using var game = motion switch
        {
            "the themes coasting after the wheel" => Themes(),
            "the bonus wheel turning" => OlderHomeTour
                .All.Single(screen => screen.Name == "wheel")
                .Open(new DriveOptions { Board = Boards.Named("countdown-first"), Size = Small })
                .Tap("Button_BuyPlay"),
            _ => Tour.Classic.Open(new DriveOptions { Size = Small }).Press(Key.Escape),
        };
        Watch(game, seconds: 3);
    }

    public static TheoryData<string, string> EveryScreen()
    {
        var all = new TheoryData<string, string>();
        foreach (var board in Boards.All)
        foreach (var screen in ScreenStrip.ScreensOf(board, all: true))
            all.Add(board.Name, screen.Name);
        return all;
    }

    static readonly (int, int) Small = (90, 160);

    static Driver Themes()
    {
        var game = Tour.Themes.Open(new DriveOptions { Size = Small });
        return game.Wheel(game.ToPixel(Vector2.Zero), -5);
    }

    /// <summary>Holds the game to every stillness it claims, and not only to the next frame of each.</summary>
    static void Watch(Driver game, float seconds)
    {
        using var surface = SKSurface.Create(new SKImageInfo(90, 160));
        var (now, stillUntil) = (0.0, 0.0);
        for (var frame = 1; frame <= seconds * 60; frame++)
        {
            game.Runtime.Renderer.DrawFinished(surface.Canvas);
            stillUntil = Math.Max(stillUntil, now + game.Runtime.Stillness);
            game.Step();
            now += Driver.FrameTime;
            // A frame's worth of slack, for a wake that falls within the frame stepped.
            if (now < stillUntil - Driver.FrameTime)
                Assert.False(
                    game.Runtime.Renderer.NeedsDraw,
                    $"Frame {frame} changed the picture {stillUntil - now:0.###} s before its wake."
                );
        }
        Assert.Empty(game.Errors);
    }
}
