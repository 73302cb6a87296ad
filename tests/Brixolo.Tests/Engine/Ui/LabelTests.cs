/*
 * Measures labels against the size of other labels, not against fixed numbers, so the tests hold
 * whatever the font's measures are.
 */
namespace Brixolo.Tests;

/// <summary>What a label's text takes up: its lines as they are written or broken to its width.</summary>
public class LabelTests
{
    [Theory]
    [InlineData("7", 1)]
    [InlineData("", 1)]
    [InlineData("7\n8", 2)]
    [InlineData("7\n", 2)]
    [InlineData("7\n\n8", 3)]
    public void EachLineOfTheTextIsOneLineTall(string text, int lines)
    {
        using var game = Start.With(() => new Node());
        var line = new Label("7", Lettering.Small).TextSize.Y;

        // Empty text still takes one line, and a break at the end opens another: "7\n" is two
        // lines tall.
        Assert.Equal(line * lines, new Label(text, Lettering.Small).TextSize.Y, 3);
    }

    [Fact]
    public void TheWidestLineIsTheWidthOfTheText()
    {
        using var game = Start.With(() => new Node());
        var widest = new Label("1234", Lettering.Small).TextSize;

        var text = new Label("12\n1234\n1", Lettering.Small).TextSize;
        Assert.Equal((widest.X, 3 * widest.Y), (text.X, text.Y));
    }

    [Fact]
    public void AParagraphBreaksBetweenWordsToItsWidth()
    {
        using var game = Start.With(() => new Node());
        var pair = new Label("one two", Lettering.Small).TextSize;

        // The spare unit keeps rounding from splitting a pair. The text becomes "one two", "one
        // two" and "one", the last by its written break.
        var wrapped = new Label("one two one two\none", Lettering.Small).Wrapped(pair.X + 1);
        Assert.Equal(3 * pair.Y, wrapped.Size.Y, 3);
        // The space at a break adds nothing to the width.
        Assert.InRange(wrapped.TextSize.X, pair.X - 0.01f, pair.X + 0.01f);
    }
}
