namespace Brixolo.Tests;

/// <summary>
/// The bakery keeps a bounded shelf and hands the record of an image it drops to the next new art. A graphic that
/// last drew from that record still holds it, and must show its own art, not what the record holds now.
/// </summary>
public class ReusedRecordTests
{
    // Past the shelf's bound more than once, so that the dropped record has been handed out again.
    const int NewTexts = 1500;

    [Fact]
    public void ArtWhoseImageWasDroppedIsPaintedAgainRatherThanTakenFromItsRecord()
    {
        var red = new Picture(new FlatArt(SKColors.Red), 100).At(-150, 0);
        var counter = new Label("0", Lettering.Number).At(150, 300);
        using var game = Start.With(() => new Node { new Backdrop(), red, counter }).Wait(1);
        var renderer = game.Runtime.Renderer;
        using var bitmap = new SKBitmap(540, 960);
        using var canvas = new SKCanvas(bitmap);
        renderer.DrawFinished(canvas);

        // Only the counter is drawn again, so the red art goes unused and is dropped first.
        for (var shown = 1; shown <= NewTexts; shown++)
        {
            counter.Text = $"{shown}";
            renderer.Draw(canvas, holdsLastPicture: true);
        }
        renderer.Draw(canvas);

        Assert.Equal(SKColors.Red, bitmap.GetPixel(270 - 75, 480));
    }

    sealed record FlatArt(SKColor Color) : Artwork
    {
        public override void Paint(SKCanvas canvas, SKSize size)
        {
            using var paint = new SKPaint { Color = Color };
            canvas.DrawRect(SKRect.Create(size), paint);
        }
    }
}
