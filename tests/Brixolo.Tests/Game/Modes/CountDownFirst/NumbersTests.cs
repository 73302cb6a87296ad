/*
 * Pins the arithmetic of Numbers with fixed cases: the number a merge makes, the points it pays,
 * the colour a number gets, and the combo bonus, whose counter the caller passes back in from one
 * call to the next.
 */
using Brixolo.Game.Modes.CountDownFirst;

namespace Brixolo.Tests;

/// <summary>What merging k bricks of a number makes, and what the player is paid for it.</summary>
public class NumbersTests
{
    /// <summary>
    /// Two bricks step down by one and a further brick by one more, so four 5s make a 2; a result
    /// of 0 is skipped to -1. Star bricks keep their stars: two -1 pay two each, and the -3 they
    /// make pays four.
    /// </summary>
    [Theory]
    [InlineData(7, 2, 6)]
    [InlineData(2, 2, 1)]
    [InlineData(2, 3, -1)] // never a 0
    [InlineData(5, 4, 2)]
    [InlineData(1, 2, -1)]
    [InlineData(1, 3, -2)]
    [InlineData(0, 2, -1)]
    [InlineData(-1, 2, -3)]
    [InlineData(-2, 2, -5)]
    [InlineData(-1, 3, -5)]
    [InlineData(1001, 2, 1000)]
    public void Merged_bricks_count_down(int number, int bricks, int made) =>
        Assert.Equal(made, Numbers.Merged(number, bricks));

    [Theory]
    [InlineData(2, 2, 50)]
    [InlineData(1, 2, 60)]
    [InlineData(3, 3, 80)]
    [InlineData(8, 2, 800)]
    [InlineData(-1, 3, 0)]
    [InlineData(1000, 2, 100_000)]
    public void Merges_pay_by_what_they_made(int made, int bricks, int points) =>
        Assert.Equal(points, Numbers.Score(made, bricks));

    [Theory]
    [InlineData(1, -1)]
    [InlineData(2, 0)]
    [InlineData(5, 1)]
    [InlineData(6, 2)]
    [InlineData(12, 3)]
    [InlineData(1001, 9)]
    [InlineData(-3, 0)]
    public void Colours_follow_the_number(int number, int colour) =>
        Assert.Equal(colour, Numbers.ColourIndex(number));

    [Fact]
    public void The_combo_bonus_climbs_to_a_cap()
    {
        List<int> bonuses = [];
        var combo = 0;
        for (var area = 0; area < 12; area++)
        {
            (var bonus, combo) = Numbers.ComboBonus(combo);
            bonuses.Add(bonus);
        }
        // The jump from 900 to 2000 breaks the climb of 100 a call, so the last bonus does not
        // follow from multiplying the combo.
        Assert.Equal([0, 100, 200, 300, 400, 500, 600, 700, 800, 900, 2000, 2000], bonuses);
        Assert.Equal(Numbers.MostCombo, combo);
    }
}
