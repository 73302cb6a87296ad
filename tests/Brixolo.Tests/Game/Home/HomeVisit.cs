namespace Brixolo.Tests;

/// <summary>Opens the home screen on a chosen save and date.</summary>
static class HomeVisit
{
    public static readonly (string, int) AllUnlocked = (JourneyProgress.Key, 12);

    public static Driver With(params (string Key, int Value)[] stored) => On("2026-03-20", stored);

    public static Driver On(string date, params (string Key, int Value)[] stored) =>
        On(new Visit(Launch.Standard), date, stored);

    /// <summary>Which home, and what else its player has done.</summary>
    public sealed record Visit(Launch Home, Action<Prefs>? More = null);

    public static Driver On(Visit visit, string date, params (string Key, int Value)[] stored)
    {
        var (home, more) = visit;
        var prefs = Start.Returning();
        more?.Invoke(prefs);
        foreach (var (key, value) in stored)
            prefs.SetInt(key, value);
        var options = new DriveOptions
        {
            Prefs = prefs,
            Now = DateTime.Parse(date),
            Launch = home,
        };
        return Start.In(Data.scene_home, options: options).Wait(0.1f);
    }

    /// <summary>The first days of a month such as "202603", stored as won.</summary>
    public static IEnumerable<(string, int)> Won(string month, int days) =>
        Enumerable.Range(1, days).Select(day => ($"DailyChallenge_{month}{day:00}", (int)DayState.Won));

    public static Driver Turn(this Driver game, HomePage page) => game.Tap($"Page_{page}").Wait(0.5f);

    public static string TextOf(this Driver game, string label) =>
        game.Sight.Nodes.OfType<Label>().First(node => node.Name == label).Text;

    /// <summary>The node of a name in the row or cell that shows all the given texts.</summary>
    public static Driver TapIn<T>(this Driver game, string name, params string[] texts)
        where T : Node
    {
        var holder = game
            .Runtime.Stage.Root.Descendants()
            .OfType<T>()
            .First(node =>
                !texts.Except(node.Descendants().OfType<Label>().Select(label => label.Text)).Any()
            );
        return game.Click(
            holder.Descendants().First(node => node.Name == name && node.IsShown).CanvasBounds.Centre
        );
    }
}
