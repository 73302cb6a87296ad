using Brixolo.Game.Modes.Tap;

namespace Brixolo.Tests;

/// <summary>A player who cannot tell the colours apart still reads every number and every mark on the boards of numbers.</summary>
public class GreyNumberTests
{
    /// <summary>A tap brick that wears the plain slab, in the themes of plain colours.</summary>
    const int SlabNumber = 5;

    public static TheoryData<int> Themes => GreyTests.Themes;

    [Theory]
    [MemberData(nameof(Themes))]
    public void Every_mark_on_a_brick_of_numbers_stands_out_from_the_same_number_without_it_in_grey(int theme)
    {
        using var game = new Driver();
        Assert.Empty(GreyCheck.Marks(game, ThemesCollection.Plain.themes[theme]));
    }

    [Theory]
    [MemberData(nameof(Themes))]
    public void Every_number_of_every_board_reads_on_its_brick_in_grey(int theme)
    {
        using var game = new Driver();
        Assert.Empty(GreyCheck.Numbers(game, ThemesCollection.Plain.themes[theme]));
    }

    [Fact]
    public void A_number_lettered_in_a_shade_of_its_bricks_own_colour_is_caught_as_faint()
    {
        using var game = new Driver();
        var readings = GreyCheck.Legibility(
            game,
            ThemesCollection.Plain.themes[0],
            [
                () => new NumberBrick(GreyCheck.Cell, TapNumbers.ColorIndex).Showing(SlabNumber),
                () => new FaintBrick().Showing(SlabNumber),
            ]
        );
        Assert.InRange(readings[0], GreyCheck.LeastContrast, 1);
        Assert.InRange(readings[1], 0, GreyCheck.LeastContrast);
    }

    /// <summary>Its number is a little lighter than its face, with no outline: the colours differ, the greys hardly.</summary>
    sealed class FaintBrick() : NumberBrick(GreyCheck.Cell, TapNumbers.ColorIndex)
    {
        const int Lift = 24;

        public override void UpdateColors(ThemePreset theme)
        {
            base.UpdateColors(theme);
            var face = sprite.Color;
            var faint = new SKColor(Lighter(face.Red), Lighter(face.Green), Lighter(face.Blue));
            label!.Style = label.Style with { Outline = SKColors.Transparent, Color = faint };
            label.Color = faint;
        }

        static byte Lighter(byte channel) => (byte)Math.Min(255, channel + Lift);
    }
}
