using Brixolo.Game.Modes.CountDown;

namespace Brixolo.Tests;

/// <summary>The count-down board in the game, played with the mouse and the keys.</summary>
public class CountDownPlayTests
{
    static Driver Playing(PlayMode mode, Prefs? prefs = null) =>
        Start
            .In(
                Data.scene_play,
                mode,
                new DriveOptions
                {
                    Board = Boards.Named("countdown"),
                    Prefs = prefs,
                    Size = (450, 800),
                }
            )
            .Tap("ScreenTapToPlay");

    static CountDownBoard Board(Driver game) => game.Runtime.Stage.Find<CountDownBoard>()!;

    [Fact]
    public void Shot()
    {
        using var game = Playing(PlayMode.Classic);
        game.Wait(1).Shot("/tmp/cd/classic.png");
        Assert.Empty(game.Errors);
    }
}
