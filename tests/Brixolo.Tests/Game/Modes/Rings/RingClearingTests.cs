/*
 * Checks which cells the ring clearings empty on a full three by three board. Each clearing is
 * done in two steps: RingClearings first names the cells, then Apply empties them on the field,
 * and the result is compared as a picture. The last text row of a picture is y 0, so cell (0, 0)
 * is at the bottom left.
 */
using Brixolo.Game.Modes.Rings;

namespace Brixolo.Tests;

/// <summary>The boosters, the last chance and the continue, on a board full of rings.</summary>
public class RingClearingTests
{
    const string Full = """
        012 120 201
        120 201 012
        201 012 120
        """;

    public static TheoryData<string, string> Clearings =>
        new()
        {
            { "explosion", "012 120 201\n120 ... 012\n201 012 120" },
            { "cross", "012 ... 201\n... ... ...\n201 ... 120" },
            { "row", "012 120 201\n... ... ...\n201 012 120" },
            { "column", "012 ... 201\n120 ... 012\n201 ... 120" },
            { "cell", "012 120 201\n120 201 012\n... 012 120" },
        };

    [Theory]
    [MemberData(nameof(Clearings))]
    public void A_clearing_empties_whole_cells(string kind, string after)
    {
        var field = RingPicture.Parse(Full);
        // LastChance can return null, as the Numbers type does further down, hence the
        // null-forgiving marks on its three arms.
        var cells = kind switch
        {
            "explosion" => RingClearings.Explosion(field),
            "cross" => RingClearings.LastChance(field, LastChanceType.CrossLines)!,
            "row" => RingClearings.LastChance(field, LastChanceType.LinesHorizontal)!,
            "column" => RingClearings.LastChance(field, LastChanceType.LinesVertical)!,
            _ => RingClearings.Cell(new(0, 0)),
        };

        RingClearings.Apply(field, cells);

        Assert.Equal(after, RingPicture.Draw(field));
    }

    [Fact]
    public void The_last_chance_of_numbers_is_not_a_ring_clearing() =>
        Assert.Null(RingClearings.LastChance(RingPicture.Parse(Full), LastChanceType.Numbers));

    [Fact]
    public void A_continue_empties_one_column_and_a_one_ring_piece_fits_it()
    {
        using var game = new Driver();
        var field = RingPicture.Parse(Full);

        var column = RingClearings.ForContinue(field);
        RingClearings.Apply(field, column);

        Assert.Single(column.Select(cell => cell.X).Distinct());
        Assert.True(column.All(cell => field[cell].IsEmpty()));
        // The two columns left standing still share all three colours, so lines can still be
        // found; what matters is that none of them runs through an emptied cell.
        Assert.DoesNotContain(RingLines.Find(field), line => line.rings.Any(column.Contains));
    }
}
