using Brixolo.Game.Modes.Rings;

namespace Brixolo.Tests;

public class RingThemeTests
{
    [Fact]
    public void Every_theme_draws_every_colour_the_ring_board_can_bring_into_play()
    {
        using var game = new Driver();

        Assert.Equal(42, ThemesCollection.Plain.themes.Count);
        Assert.All(
            ThemesCollection.Plain.themes,
            theme => Assert.True(theme.spriteColors.Count >= RingNumbers.Standard.colorsCount, theme.name)
        );
    }
}
