/*
 * Checks that WholePicture.Over lets a node be drawn as one picture without changing its look or
 * who takes the pointer, and that this picture can be prepared while the node is still hidden. The
 * first test draws the game into bitmaps through Drawn, then compares them with Differing or
 * samples one point with Seen. The second drives the renderer itself and counts how often a piece
 * is asked to draw.
 */
namespace Brixolo.Tests;

/// <summary>A node drawn as one picture while it zooms in, as a popup's card is.</summary>
public class WholePictureTests
{
    const int Width = 540;
    const int Height = 960;

    [Fact]
    public void A_node_shown_whole_looks_as_its_pieces_do_and_its_pieces_still_take_the_pointer()
    {
        var button = new Fill(SKColors.Blue).Sized(80, 80).At(40, -30);
        button.TakesHits = true;
        var holder = new Node
        {
            new Fill(SKColors.Red, Corner.Pill).Sized(300, 200),
            button,
            new Label("7", Lettering.Number).At(-60, 0),
        }
            .Sized(300, 200)
            .At(60, 120);
        using var game = Start.With(() => new Node { new Backdrop(), holder }).Wait(1);
        // Has to be drawn before the picture is made, since both later comparisons measure against
        // it.
        using var pieces = Drawn(game);

        using var whole = WholePicture.Over(holder);
        using var copied = Drawn(game);

        Assert.True(Differing(pieces, copied) < 10, "the picture is the pieces as they stood");
        Assert.Same(button, game.Runtime.Pointer.HitTest(button.CanvasPosition));

        // The holder spans x from -90 to 210 at full size and from -15 to 135 at half, so (120,
        // 150) stays inside it while (190, 120) falls outside.
        holder.Scale = new Vector2(0.5f);
        using var zoomed = Drawn(game);
        Assert.Equal(SKColors.Red, Seen(zoomed, game, new Vector2(120, 150)));
        Assert.NotEqual(SKColors.Red, Seen(zoomed, game, new Vector2(190, 120)));
        Assert.Equal(SKColors.Red, Seen(pieces, game, new Vector2(190, 120)));

        holder.Scale = Vector2.One;
        // Disposed by hand so that the next drawing shows the pieces; the using disposes it a
        // second time when the test ends.
        whole.Dispose();
        using var again = Drawn(game);
        Assert.True(Differing(pieces, again) < 10, "the pieces are drawn again once it is done");
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_hidden_node_shown_whole_is_painted_ahead_after_its_pieces_so_its_first_showing_draws_none_of_them()
    {
        // Each piece's art is a frame's share of painting, so a picture taken first would wait on them.
        var counted = new CountedDraws().Sized(100, 100);
        var holder = new Node
        {
            Enumerable.Range(0, 5).Select(i => new Picture(new Plain(i), 800)),
            counted,
        }.Sized(800, 800);
        var hidden = new Node { holder }.Hidden();
        using var game = Start.With(() => new Node { new Backdrop(), hidden }).Wait(1);
        using var whole = WholePicture.Over(holder);
        using var surface = SKSurface.Create(new SKImageInfo(Width, Height));
        var renderer = game.Runtime.Renderer;
        renderer.DrawFinished(surface.Canvas);

        while (renderer.BakeAhead()) { }
        // Baking may itself draw the piece, so the count is taken here and only a further draw on
        // showing would fail.
        var drawnAhead = counted.Draws;
        hidden.Active = true;
        renderer.Draw(surface.Canvas, holdsLastPicture: true);

        Assert.Equal(drawnAhead, counted.Draws);
        Assert.False(renderer.NeedsDraw);
    }

    /// <summary>
    /// Records compare by value, so Number, which is never painted, keeps the five arts from being
    /// equal to one another.
    /// </summary>
    sealed record Plain(int Number) : Artwork
    {
        public override void Paint(SKCanvas canvas, SKSize size) => canvas.DrawColor(SKColors.Teal);
    }

    sealed class CountedDraws : Graphic
    {
        public int Draws;

        protected override void Draw(Painter painter) => Draws++;
    }

    static SKBitmap Drawn(Driver game)
    {
        var bitmap = new SKBitmap(Width, Height);
        using var canvas = new SKCanvas(bitmap);
        game.Step().Runtime.Renderer.DrawFinished(canvas);
        return bitmap;
    }

    static SKColor Seen(SKBitmap bitmap, Driver game, Vector2 canvas)
    {
        var pixel = game.ToPixel(canvas);
        return bitmap.GetPixel((int)pixel.X, (int)pixel.Y);
    }

    /// <summary>
    /// Counts colour bytes, not pixels: 255 against 190 differs by 65 and counts, 255 against 200
    /// does not.
    /// </summary>
    static int Differing(SKBitmap one, SKBitmap other) =>
        one.Bytes.Zip(other.Bytes).Count(pair => Math.Abs(pair.First - pair.Second) > 64);
}
