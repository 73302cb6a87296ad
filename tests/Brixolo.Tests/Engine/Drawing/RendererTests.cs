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
