namespace Brixolo.Tests;

public class RendererTests
{
    [Fact]
    public void OnlyAVisibleChangeAsksForANewPicture()
    {
        var label = new Label("1", Lettering.Number);
        var unseen = new Fill(SKColors.Red).Hidden();
        using var game = Start.With(() => new Node { new Backdrop(), label, unseen }).Wait(1);
        using var surface = SKSurface.Create(new SKImageInfo(540, 960));
        game.Runtime.Renderer.DrawFinished(surface.Canvas);

        label.Text = "1";
        unseen.At(5, 5);
        Assert.False(game.Wait(1).Runtime.Renderer.NeedsDraw);

        label.Text = "2";
        Assert.True(game.Runtime.Renderer.NeedsDraw);
    }

    /// <summary>
    /// A text another label shows costs nothing to show. One never shown before, such as a new score, costs its
    /// artwork alone: a surface of its own and a table that grew with it made that several kilobytes, its lines, a
    /// copy of its style and a blob for each line some 250 bytes more, and its managed image and a new record of it
    /// 192 more.
    /// </summary>
    [Theory]
    [InlineData("64", 0)]
    [InlineData("128", 40)]
    public void ATextIsDrawnWithLittleOrNoGarbage(string text, long mostBytes)
    {
        var shown = new Label("64", Lettering.Number).At(100, 300);
        var changing = new Label("2", Lettering.Number).At(300, 300);
        using var game = Start.With(() => new Node { new Backdrop(), shown, changing }).Wait(1);
        var renderer = game.Runtime.Renderer;
        using var surface = SKSurface.Create(new SKImageInfo(540, 960));
        renderer.DrawFinished(surface.Canvas);
        changing.Text = "4";
        renderer.Draw(surface.Canvas, holdsLastPicture: true);

        changing.Text = text;
        var before = GC.GetAllocatedBytesForCurrentThread();
        renderer.Draw(surface.Canvas, holdsLastPicture: true);

        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, mostBytes);
        Assert.Single(renderer.Drawn);
    }

    /// <summary>
    /// A number given to a label, such as a score that only grows, costs nothing to draw even if it was never shown:
    /// no string and no artwork of its own, since one artwork paints every number of its style.
    /// </summary>
    [Fact]
    public void ANumberNeverShownBeforeIsDrawnWithNoGarbage()
    {
        var (score, coins) = (new Label("0", Lettering.Number).At(100, 300), new Label("", Lettering.Number));
        using var game = Start.With(() => new Node { new Backdrop(), score, coins.At(300, 300) }).Wait(1);
        var renderer = game.Runtime.Renderer;
        using var surface = SKSurface.Create(new SKImageInfo(540, 960));
        renderer.DrawFinished(surface.Canvas);
        score.ShowNumber(1_250, NumberFormat.Grouped);
        renderer.Draw(surface.Canvas, holdsLastPicture: true);

        // Another number on the same label, and a first on another label in its style.
        foreach (var (label, number) in new[] { (score, 1_234_567), (coins, 89_012) })
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            label.ShowNumber(number, NumberFormat.Grouped);
            renderer.Draw(surface.Canvas, holdsLastPicture: true);

            Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
            Assert.Single(renderer.Drawn);
        }
    }

    /// <summary>
    /// A slab in a colour not painted before, as a brick that merges into a new number, leaves no garbage: it is
    /// painted with one kept paint and a gradient held natively, and kept as a native image in a kept record.
    /// </summary>
    [Fact]
    public void ASlabInANewColourIsPaintedWithNoGarbage()
    {
        var slab = new Picture(new SlabArt(Hue.Coral), 120);
        using var game = Start.With(() => new Node { new Backdrop(), slab }).Wait(1);
        var renderer = game.Runtime.Renderer;
        using var surface = SKSurface.Create(new SKImageInfo(540, 960));
        renderer.DrawFinished(surface.Canvas);

        slab.Art = new SlabArt(Hue.Sky);
        var before = GC.GetAllocatedBytesForCurrentThread();
        renderer.Draw(surface.Canvas, holdsLastPicture: true);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Single(renderer.Drawn);
    }

    /// <summary>
    /// What a frame shows is traced in the room the draw list already has, so a frame that shows more of its
    /// graphics than any before, as when a board's bricks fade in, leaves no garbage.
    /// </summary>
    [Fact]
    public void ShowingMoreGraphicsThanBeforeLeavesNoGarbage()
    {
        var fills = Enumerable
            .Range(0, 200)
            .Select(i => new Fill(SKColors.Red).Sized(10, 10).At(i % 20 * 20 - 200, i / 20 * 20 - 200))
            .ToList();
        foreach (var fill in fills)
            fill.Alpha = 0;
        using var game = Start.With(() => new Node { new Backdrop(), fills }).Wait(1);
        var renderer = game.Runtime.Renderer;
        using var surface = SKSurface.Create(new SKImageInfo(540, 960));
        renderer.DrawFinished(surface.Canvas);

        foreach (var fill in fills)
            fill.Alpha = 1;
        var before = GC.GetAllocatedBytesForCurrentThread();
        renderer.Draw(surface.Canvas, holdsLastPicture: true);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.NotEmpty(renderer.Drawn);
    }

    [Fact]
    public void ArtPaintedAfterOtherArtShowsNoneOfIt()
    {
        using var game = Start
            .With(() =>
                new Node
                {
                    new Picture(new FlatArt(SKColors.Red, Inset: 0), 300).At(-200, 0),
                    new Picture(new FlatArt(SKColors.Blue, Inset: 0.4f), 200).At(200, 0),
                }
            )
            .Wait(1);
        using var bitmap = new SKBitmap(540, 960);
        using var canvas = new SKCanvas(bitmap);
        game.Runtime.Renderer.DrawFinished(canvas);

        // The blue art's corner, which it leaves bare, and its middle.
        Assert.Equal(0, bitmap.GetPixel(270 + 100 - 45, 480 - 45).Alpha);
        Assert.Equal(SKColors.Blue, bitmap.GetPixel(270 + 100, 480));
    }

    sealed record FlatArt(SKColor Color, float Inset) : Artwork
    {
        public override void Paint(SKCanvas canvas, SKSize size)
        {
            using var paint = new SKPaint { Color = Color };
            canvas.DrawRect(
                SKRect.Create(
                    size.Width * Inset,
                    size.Height * Inset,
                    size.Width * (1 - 2 * Inset),
                    size.Height * (1 - 2 * Inset)
                ),
                paint
            );
        }
    }

    [Theory]
    [InlineData(null, null, 0xFF0000FF)]
    [InlineData(1, null, 0xFFFF0000)]
    [InlineData(2, 1, 0xFFFF0000)]
    [InlineData(1, 2, 0xFF0000FF)]
    public void AHigherSortingOrderDrawsOnTop(int? redOrder, int? blueOrder, uint seen)
    {
        var red = new Fill(SKColors.Red).Sized(200, 200);
        var blue = new Fill(SKColors.Blue).Sized(200, 200);
        red.SortingOrder = redOrder;
        using var game = Start
            .With(() =>
                new Node
                {
                    new Backdrop(),
                    new Node { red },
                    new Node { blue },
                }
            )
            .Wait(1);
        blue.SortingOrder = blueOrder;
        using var bitmap = new SKBitmap(540, 960);
        using var canvas = new SKCanvas(bitmap);
        game.Runtime.Renderer.DrawFinished(canvas);
        Assert.Equal(new SKColor(seen), bitmap.GetPixel(270, 480));
    }

    [Fact]
    public void OnlyThePixelsThatChangedAreShown()
    {
        var label = new Label("1", Lettering.Number).At(200, 300);
        using var game = Start.With(() => new Node { new Backdrop(), label }).Wait(1);
        var renderer = game.Runtime.Renderer;
        using var surface = SKSurface.Create(new SKImageInfo(540, 960));
        renderer.DrawFinished(surface.Canvas);
        Assert.Equal([new SKRectI(0, 0, 540, 960)], renderer.Drawn);

        renderer.Draw(surface.Canvas, holdsLastPicture: true);
        Assert.Empty(renderer.Drawn);

        label.Text = "2";
        renderer.Draw(surface.Canvas, holdsLastPicture: true);
        var shown = Assert.Single(renderer.Drawn);
        var at = game.ToPixel(label.CanvasPosition);
        Assert.True(shown.Contains((int)at.X, (int)at.Y), $"{shown} misses the label at {at}.");
        Assert.True(shown.Width * shown.Height < 540 * 960 / 20, $"{shown} is more than the label.");
    }

    [Theory]
    [InlineData(216, 384)]
    [InlineData(403, 301)]
    public void DrawingOnlyWhatChangedLeavesNoTrace(int width, int height)
    {
        using var game = Tour.Journey.Open(new DriveOptions { Size = (width, height) });
        using var kept = new KeptPicture(game);
        var (slot, corner) = Planner
            .Choose(BoardSketch.Of(game.Board), game.Board.tray.Hand, Motive.Stars)!
            .Value;

        game.Runtime.Pointer.Press(game.ToPixel(game.Grab(slot)));
        kept.Watch(0.25f);
        game.Runtime.Pointer.Move(game.ToPixel(game.Aim(slot, corner)));
        kept.Watch(0.25f);
        game.Runtime.Pointer.Release(game.ToPixel(game.Aim(slot, corner)));
        kept.Watch(1.5f);
        game.Tap("Explosion");
        kept.Watch(0.25f);
        game.TapCell(5, 5);
        kept.Watch(1);
        new Bot(game.Wait(4)).Play();
        kept.Watch(6);
        game.Tap("ShowCoinsShop").Wait(0.3f).Tap("Click_Category_4").Wheel(game.ToPixel(Vector2.Zero), -5);
        kept.Watch(0.5f);
    }

    [Fact]
    public void AnOpaqueCardZoomingInHidesOnlyWhatItCoversAtItsScale()
    {
        var card = new Fill(SKColors.Blue).Sized(400, 400);
        using var game = Start
            .With(() => new Node { new Backdrop(), new Fill(SKColors.Red).Sized(800, 800), card })
            .Wait(1);
        card.Scale = new Vector2(0.5f);
        using var bitmap = new SKBitmap(540, 960);
        using var canvas = new SKCanvas(bitmap);
        game.Runtime.Renderer.DrawFinished(canvas);

        // The card spans 200 units now, a tenth of the window's height; beyond that the red is drawn.
        Assert.Equal(SKColors.Blue, bitmap.GetPixel(270, 480 + 40));
        Assert.Equal(SKColors.Red, bitmap.GetPixel(270, 480 + 60));
    }

    [Fact]
    public void DraggingTheHomePagesLeavesNoTrace()
    {
        using var game = Tour.Main.Open(new DriveOptions { Size = (403, 717) });
        using var kept = new KeptPicture(game);
        var pointer = game.Runtime.Pointer;

        pointer.Press(game.ToPixel(new Vector2(300, 600)));
        for (var step = 1; step <= 12; step++)
        {
            pointer.Move(game.ToPixel(new Vector2(300 - 40 * step, 600 + 5 * step)));
            kept.Watch(1 / 12f);
        }
        pointer.Release(game.ToPixel(new Vector2(-180, 660)));
        kept.Watch(1);
    }

    [Fact]
    public void AStackFallingALittleEachFrameLeavesNoTrace()
    {
        using var game = CountDownTour.Classic.Open(
            new DriveOptions { Board = Boards.Named("countdown"), Size = (403, 717) }
        );
        using var kept = new KeptPicture(game);
        kept.Watch(2);
        game.Press(Key.Left);
        kept.Watch(1);
    }

    /// <summary>A picture that is only ever drawn where it changed, checked against one drawn whole.</summary>
    sealed class KeptPicture(Driver game) : IDisposable
    {
        readonly SKBitmap kept = new(
            (int)game.Runtime.Viewport.PixelSize.X,
            (int)game.Runtime.Viewport.PixelSize.Y
        );
        SKCanvas? canvas;
        int frames;

        public void Watch(float seconds)
        {
            canvas ??= new SKCanvas(kept);
            for (var frame = 1; frame <= seconds * 60; frame++)
            {
                game.Step().Runtime.Renderer.Draw(canvas, holdsLastPicture: true);
                if (++frames % 15 != 0)
                    continue;
                while (game.Runtime.Renderer.NeedsDraw)
                    game.Runtime.Renderer.Draw(canvas, holdsLastPicture: true);
                using var picture = game.Snapshot();
                using var whole = SKBitmap.FromImage(picture);
                // Skia smooths an edge a little differently when a clip cuts through the shape.
                var differing = kept
                    .Bytes.Zip(whole.Bytes)
                    .Count(pair => Math.Abs(pair.First - pair.Second) > 64);
                Assert.True(differing < 10, $"{differing} channels differ at frame {frame} of {seconds} s.");
            }
        }

        public void Dispose()
        {
            canvas?.Dispose();
            kept.Dispose();
        }
    }

    [Fact]
    public void HiddenArtIsPaintedAheadSoThatShowingItPaintsNothing()
    {
        var hidden = new Picture(new CountedArt(), 200).Hidden();
        var shown = new Picture(new CountedArt(), 300);
        using var game = Start
            .With(() =>
                new Node
                {
                    new Backdrop(),
                    shown,
                    new Node { hidden },
                }
            )
            .Wait(1);
        using var surface = SKSurface.Create(new SKImageInfo(540, 960));
        var renderer = game.Runtime.Renderer;
        renderer.DrawFinished(surface.Canvas);
        var paintedBefore = CountedArt.Paintings;

        while (renderer.BakeAhead()) { }
        Assert.Equal(paintedBefore + 1, CountedArt.Paintings);
        Assert.False(renderer.BakeAhead());

        hidden.Active = true;
        renderer.Draw(surface.Canvas, holdsLastPicture: true);
        Assert.Equal(paintedBefore + 1, CountedArt.Paintings);
    }

    sealed record CountedArt : Artwork
    {
        [ThreadStatic]
        public static int Paintings;

        public override void Paint(SKCanvas canvas, SKSize size)
        {
            Paintings++;
            canvas.DrawColor(SKColors.Coral);
        }
    }

    [Fact]
    public void EveryIconIsPackagedAndDrawsSomething()
    {
        using var game = new Driver();
        foreach (
            var sprite in typeof(Icons).GetFields().Select(field => field.GetValue(null)).OfType<Sprite>()
        )
        {
            using var bitmap = new SKBitmap(16, 16);
            using var canvas = new SKCanvas(bitmap);
            canvas.Clear();
            sprite.Paint(canvas, new SKSize(16, 16));
            Assert.True(bitmap.Pixels.Any(pixel => pixel.Alpha > 0), sprite.Asset);
        }
    }
}
