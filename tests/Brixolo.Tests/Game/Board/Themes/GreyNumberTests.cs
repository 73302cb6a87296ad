using Brixolo.Game.Modes.CountDown;
using Brixolo.Game.Modes.Tap;

namespace Brixolo.Tests;

/// <summary>A player who cannot tell the colours apart still reads every number and every mark on the boards of numbers.</summary>
public class GreyNumberTests
{
    /// <summary>A tap brick that wears the plain slab, in the themes of plain colours.</summary>
    const int SlabNumber = 5;

    /// <summary>The gold count-down brick.</summary>
    const int GoldNumber = 2;

    /// <summary>The count-down brick's coin: its share of the brick and how far it sits from the middle.</summary>
    const float CoinShare = 0.34f;
    const float CoinOffset = 0.3f;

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

    [Fact]
    public void A_bare_gold_coin_on_the_gold_count_down_brick_is_caught_as_faint_where_the_coin_on_its_badge_stands_out()
    {
        using var game = new Driver();
        var readings = GreyCheck.Standing(
            game,
            ThemesCollection.Plain.themes[0],
            [
                new("coin on its badge", () => Gold(), () => Gold(coin: true)),
                new("bare coin", () => Gold(), () => WithBareCoin(Gold())),
            ]
        );
        Assert.InRange(readings[0], GreyCheck.LeastContrast, 1);
        Assert.InRange(readings[1], 0, GreyCheck.LeastContrast);
    }

    static CountBrick Gold(bool coin = false)
    {
        var brick = new CountBrick(GreyCheck.Cell);
        brick.Show(GoldNumber);
        brick.Coin = coin;
        return brick;
    }

    static CountBrick WithBareCoin(CountBrick brick)
    {
        brick.body.Attach(
            new Picture(Icons.Coin, GreyCheck.Cell * CoinShare).At(
                -GreyCheck.Cell * CoinOffset,
                GreyCheck.Cell * CoinOffset
            )
        );
        return brick;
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
