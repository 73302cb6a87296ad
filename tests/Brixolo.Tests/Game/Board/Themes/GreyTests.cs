namespace Brixolo.Tests;

/// <summary>A player who cannot tell the colours apart still tells every brick and every ring from the others, on every board.</summary>
public class GreyTests
{
    const int ThemesCount = 42;

    public static TheoryData<int> Themes => [.. Enumerable.Range(0, ThemesCount)];

    [Fact]
    public void The_themes_counted_here_are_the_themes_of_the_game()
    {
        using var game = new Driver();
        Assert.Equal(ThemesCount, ThemesCollection.Plain.themes.Count);
    }

    [Theory]
    [MemberData(nameof(Themes))]
    public void Every_brick_of_a_theme_reads_apart_from_the_others_in_grey(int theme)
    {
        using var game = new Driver();
        Assert.Empty(GreyCheck.Bricks(game, ThemesCollection.Plain.themes[theme]));
    }

    [Theory]
    [MemberData(nameof(Themes))]
    public void Every_ring_of_a_theme_reads_apart_from_the_others_in_grey(int theme)
    {
        using var game = new Driver();
        Assert.Empty(GreyCheck.Rings(game, ThemesCollection.Plain.themes[theme]));
    }
}
