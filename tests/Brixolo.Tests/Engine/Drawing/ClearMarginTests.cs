namespace Brixolo.Tests;

/// <summary>
/// Baked art keeps only the part of its image that shows, so a mark alone in a wide clear margin must still be
/// seen where the art puts it, at rest and scaled.
/// </summary>
public class ClearMarginTests
{
    const float Side = 200;
    const float Margin = 80;

    // Its one mark, in the margin off the upper left corner, from the corner to this far beyond it.
    const float MarkFrom = -70;
    const float MarkTo = -50;

    sealed record MarginMarkArt : Artwork
    {
        public override float Margin => ClearMarginTests.Margin;

        public override void Paint(SKCanvas canvas, SKSize size)
        {
            using var paint = new SKPaint { Color = SKColors.Red };
            canvas.DrawRect(SKRect.Create(MarkFrom, MarkFrom, MarkTo - MarkFrom, MarkTo - MarkFrom), paint);
        }
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(1.5f)]
    public void AMarkAloneInTheMarginIsDrawnWhereTheArtPutsIt(float scale)
    {
        var art = new Picture(new MarginMarkArt(), Side) { Scale = new Vector2(scale) };
        using var game = Start
            .With(() => new Node { new Fill(SKColors.White).Sized(2000, 4000), art })
            .Wait(1);
        using var bitmap = new SKBitmap(540, 960);
        using var canvas = new SKCanvas(bitmap);
        game.Runtime.Renderer.DrawFinished(canvas);

        SKColor At(float beyond)
        {
            var local = new Vector2(-Side / 2 + beyond, Side / 2 - beyond) * scale;
            var pixel = game.ToPixel(art.CanvasPosition + local);
            return bitmap.GetPixel((int)pixel.X, (int)pixel.Y);
        }
        Assert.Equal(SKColors.Red, At((MarkFrom + MarkTo) / 2));
        Assert.Equal(SKColors.White, At(MarkTo + 10));
        Assert.Equal(SKColors.White, At(MarkFrom - 6));
    }
}
