/*
 * Compares Label.ShowNumber with setting the same number as text, by pixels, by size and by
 * whether the renderer asks for a new picture. Pixels and DrawFinished bring the picture up to
 * date, so what a test sees afterwards comes from its own next step.
 */
namespace Brixolo.Tests;

/// <summary>A label given a number looks and reads as one given its text, and is drawn again only when it changes.</summary>
public class NumberLabelTests
{
    public static TheoryData<long, NumberFormat, float, string> Numbers =>
        new()
        {
            { 1_234, NumberFormat.Grouped, 0, "1,234" },
            { 1_234, NumberFormat.Digits, 0, "1234" },
            { -56, NumberFormat.Digits, 0, "-56" },
            // Shrunk to its box, as the coins are once they grow long.
            { 987_654_321, NumberFormat.Grouped, 120, "987,654,321" },
        };

    [Theory]
    [MemberData(nameof(Numbers))]
    public void ANumberLooksAsItsTextDoes(long number, NumberFormat format, float width, string text)
    {
        var (given, written) = (
            Boxed(new Label("0", Lettering.Number)),
            Boxed(new Label(text, Lettering.Number))
        );
        // Both labels stand in the same scene with one of them hidden, so swapping Active draws
        // each in the same place on the same backdrop.
        using var game = Start.With(() => new Node { new Backdrop(), given, written.Hidden() }).Wait(1);

        given.ShowNumber(number, format);
        // Taken before Text is read below, so the picture comes from the number alone.
        var asNumber = Pixels(game);
        (given.Active, written.Active) = (false, true);

        Assert.Equal(text, given.Text);
        Assert.Equal(written.TextSize, given.TextSize);
        Assert.True(Pixels(game).AsSpan().SequenceEqual(asNumber));

        // A width of 0 in the data means no box, and the label keeps its natural size.
        Label Boxed(Label label) => width > 0 ? label.Sized(width, 0) : label;
    }

    [Fact]
    public void OnlyWhatReadsOtherwiseAsksForANewPicture()
    {
        var label = new Label("12", Lettering.Number);
        using var game = Start.With(() => new Node { new Backdrop(), label }).Wait(1);
        var renderer = game.Runtime.Renderer;
        using var surface = SKSurface.Create(new SKImageInfo(540, 960));

        // The cases run in order on one label, each starting from what the last one left: a 12
        // over the text "12" changes nothing, a 13 does, the same 13 does not.
        foreach (
            var (show, changes) in new (Action Show, bool Changes)[]
            {
                (() => label.ShowNumber(12, NumberFormat.Digits), false),
                (() => label.ShowNumber(13, NumberFormat.Digits), true),
                (() => label.ShowNumber(13, NumberFormat.Digits), false),
                // The text it showed before the number.
                (() => label.Text = "12", true),
            }
        )
        {
            // Draws what is pending, so that NeedsDraw afterwards can only come from the step
            // under test.
            renderer.DrawFinished(surface.Canvas);
            show();
            Assert.Equal(changes, renderer.NeedsDraw);
        }
        Assert.Equal("12", label.Text);
    }

    static byte[] Pixels(Driver game)
    {
        using var bitmap = new SKBitmap(540, 960);
        using var canvas = new SKCanvas(bitmap);
        game.Runtime.Renderer.DrawFinished(canvas);
        return bitmap.Bytes;
    }
}
