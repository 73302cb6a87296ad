/*
 * Sends clicks, drags, wheel turns and a pause through a started game and checks which buttons
 * answer. Each button from Key adds its name to clicks, which starts empty because xUnit builds a
 * new instance for each case.
 */
namespace Brixolo.Tests;

public class PointerTests
{
    readonly List<string> clicks = [];

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1900, 700)]
    [InlineData(400, 1200)]
    public void TheTopmostNodeTakesThePressInAWindowOfAnyShape(int width, int height)
    {
        using var game = Start.With(
            () =>
                new Node
                {
                    Key("lifted").OnLayer(1).At(300, 700),
                    Key("covered"),
                    new Blocker(),
                    Key("shrunk").Scaled(0),
                },
            new DriveOptions { Size = (width, height) }
        );

        game.Click(Vector2.Zero).Click(new Vector2(300, 700));

        Assert.Equal(["lifted"], clicks);
        Assert.Throws<DriveException>(() => game.Tap("covered"));
    }

    [Fact]
    public void ADragScrollsTheListInsteadOfClickingAndLostFocusCancelsAPress()
    {
        ScrollView list = null!;
        using var game = Start.With(() =>
            new Node { (list = new(Key("row").Sized(400, 3000))).Sized(400, 800) }
        );
        var middle = game.ToPixel(Vector2.Zero);

        game.Drag(middle, game.ToPixel(new Vector2(0, 200)));
        Assert.True(list.Offset >= 200);

        // A pause between press and release must leave clicks empty.
        game.Runtime.Pointer.Press(middle);
        game.Session.SetPaused(true);
        game.Runtime.Pointer.Release(middle);
        Assert.Empty(clicks);

        // The list is 800 high and so ends at -400: the click at -600 misses it, although the 3000
        // high row reaches further, and one "row" is heard.
        game.Wheel(middle, 100).Wait(1).Click(Vector2.Zero).Click(new Vector2(0, -600));
        Assert.Equal(0, list.Offset);
        Assert.Equal(["row"], clicks);
    }

    Button Key(string name) => new Button(() => clicks.Add(name)).Named(name).Sized(200);
}
