/*
 * Checks that the theme stored in the player's prefs decides the colours of the drawn rings.
 * PlayIn starts a real game on a board with one ring, and the tests compare that ring's colour
 * with the theme's own list or with another theme.
 */
using Brixolo.Game.Modes.Rings;

namespace Brixolo.Tests;

/// <summary>The theme the player picked in the store is the look of the rings.</summary>
public class RingThemeTests
{
    const string Board = "... ... ...\n... ... ...\n0.. ... ...";

    /// <summary>A ring game after the player bought and wore the store's theme at this place.</summary>
    static Driver PlayIn(int index)
    {
        // The prefs must be filled before the game starts, because the tests expect the theme to
        // be in place from the first look at the board.
        var prefs = Start.Returning();
        prefs.SetInt($"ThemeUnlockStatus_Theme-{index}", 1);
        prefs.SetInt("skin_selected", index);
        return Rings.Classic(
            Board,
            options: new DriveOptions { Board = Boards.Named("rings"), Prefs = prefs }
        );
    }

    /// <summary>
    /// Cell (0, 0) holds the board's single ring, a big one of colour 0, so it should show
    /// ringColors[0].
    /// </summary>
    static SKColor BigRingColour(Driver game) => game.RingBoard.rings[0, 0].rings[RingSlots.Big].Color;

    [Theory]
    [InlineData(18, "Christmas 1")]
    [InlineData(11, "Stone 2")]
    public void A_ring_game_starts_in_the_chosen_theme(int index, string theme)
    {
        using var game = PlayIn(index);

        Assert.Equal(theme, ThemeController.Instance.CurrentTheme.name);
        Assert.Equal(ThemeController.Instance.CurrentTheme.ringColors[0], BigRingColour(game));
    }

    [Fact]
    public void Two_themes_draw_the_same_rings_in_different_colours()
    {
        static SKColor Drawn(int theme)
        {
            // The first game is disposed before the second starts, and the colour is read while
            // its game is still open.
            using var game = PlayIn(theme);
            return BigRingColour(game);
        }

        Assert.NotEqual(Drawn(0), Drawn(31));
    }

    [Fact]
    public void Every_theme_draws_every_colour_the_ring_board_can_bring_into_play_each_its_own()
    {
        using var game = new Driver();

        Assert.Equal(42, ThemesCollection.Plain.themes.Count);
        Assert.All(
            ThemesCollection.Plain.themes,
            theme =>
            {
                // Ring colours index this list, so a shorter one would leave a colour in play
                // without a look, and a repeated one would make two colours indistinguishable.
                Assert.True(theme.ringColors.Count >= RingNumbers.Standard.colorsCount, theme.name);
                Assert.Distinct(theme.ringColors);
            }
        );
    }
}
