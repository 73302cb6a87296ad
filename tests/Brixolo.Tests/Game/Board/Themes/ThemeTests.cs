/*
 * Checks how ThemeController picks a theme, whom it tells of a change and how followers colour
 * themselves. The controller is reached through its static instance, so a test starts a driver
 * before using it. A choice goes from the board's saved theme name to the given index, and
 * ThemeChanged then passes the result to the followers.
 */
namespace Brixolo.Tests;

public class ThemeTests
{
    static ThemeController Themes => ThemeController.Instance;

    /// <summary>
    /// Index 41 is the last of the 42 themes, so 42 and -1 fall outside and give "Square 1". A
    /// saved name wins only if such a theme exists: "Retro" beats index 5, while "No such theme"
    /// leaves index 5 to give "Circle 2".
    /// </summary>
    [Theory]
    [InlineData("", "", 5, "Circle 2")]
    [InlineData("", "", 42, "Square 1")]
    [InlineData("", "", -1, "Square 1")]
    [InlineData("../../prefs", "", 41, "Spiral Pattern 2")]
    [InlineData("Board_Test", "Retro", 5, "Retro")]
    [InlineData("Board_Test", "No such theme", 5, "Circle 2")]
    public void TheBoardsSavedThemeWinsOverTheIndex(string gameId, string saved, int index, string expected)
    {
        using var game = new Driver();
        UserProgress.Current.SetGameState(gameId, new GameState { ThemeId = saved });
        UserProgress.Current.CurrentGameId = gameId;

        Themes.SetCurrentTheme(index);

        Assert.Equal(expected, Themes.CurrentTheme.name);
    }

    [Fact]
    public void OnlyAChangeOfBoardReloadsTheCollection()
    {
        using var game = new Driver();
        var changes = 0;
        Themes.ThemeChanged += _ => changes++;

        UserProgress.Current.CurrentGameId = "Board_Test";
        // Coins are part of the same progress record, yet changing them must not raise
        // ThemeChanged. The count of 1 comes from the change of board alone.
        UserProgress.Current.Coins++;

        Assert.Equal(1, changes);
    }

    [Fact]
    public void AFollowerTakesAThemesOwnColourKeepsItsAlphaAndStopsWhenDestroyed()
    {
        var fill = new Fill(SKColors.Black.WithAlpha(128))
        {
            new SetThemeColor(SetThemeColor.ColorType.Label, index: 9),
        };
        using var game = Start.With(() => fill);
        var edited = Assets
            .Current.ReadText("Themes/ThemesCollection.json")!
            .Replace("\"art\": \"soft.svg\"", "\"labelColors\": [\"#111111\", \"#123456\"]");

        // Index 9 lies beyond the two label colours put into the edited theme and must land on the
        // second, #123456. The fill's own alpha of 128 is 0x80, which gives 0x80123456.
        Themes.CurrentTheme = ThemesCollection.Parse(edited).themes[2];
        fill.Destroy();
        // The fill has been destroyed by now, so this change must not reach its colour.
        Themes.SetCurrentTheme(0);

        Assert.Equal(new SKColor(0x80123456), fill.Color);
    }

    [Fact]
    public void EachFollowerIsToldOfAChangeAsTheListStoodAndOneThatLeftIsToldNoMore()
    {
        using var game = new Driver();
        var told = new List<string>();
        // Each joins and leaves by a handler of its own made anew, as a follower does.
        Themes.ThemeChanged += First;
        Themes.ThemeChanged += Second;

        Themes.SetCurrentTheme(1);
        Themes.SetCurrentTheme(2);
        Themes.ThemeChanged -= First;
        Themes.SetCurrentTheme(3);

        // In the first change First removes Second, but that round still reaches Second. The
        // second change finds First alone, and the third finds nobody.
        Assert.Equal(["first", "second", "first"], told);

        void First(ThemePreset theme)
        {
            told.Add("first");
            Themes.ThemeChanged -= Second;
        }

        void Second(ThemePreset theme) => told.Add("second");
    }

    [Fact]
    public void EveryThemeHasArtOfItsOwn()
    {
        using var game = new Driver();

        // The art of block 0 stands for the theme, so two themes that share that asset fail, as
        // does one whose asset is missing.
        var art = ThemesCollection.Plain.themes.Select(theme => theme.Block(0)!.Asset).ToList();

        Assert.Distinct(art);
        Assert.All(art, asset => Assert.True(Assets.Current.Exists(asset), asset));
    }
}
