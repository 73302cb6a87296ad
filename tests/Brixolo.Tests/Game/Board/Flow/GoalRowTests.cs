/*
 * Checks on each board that the text of a goal row ends to the left of its progress bar. The two
 * data methods pair boards with days or with cleared levels, and both theories hand their pairs to
 * one helper, which opens the play scene and compares the laid-out bounds.
 */
namespace Brixolo.Tests;

public class GoalRowTests
{
    /// <summary>Words that run on under the bar of the goal row are hidden by it.</summary>
    [Theory]
    [MemberData(nameof(BoardsAndDays))]
    public void TheWordsOfEveryDaysGoalEndBeforeItsBar(string board, int day) =>
        EndBeforeTheBar(board, PlayMode.DailyChallenge, new DateTime(2026, 3, day), cleared: 0);

    [Theory]
    [MemberData(nameof(BoardsAndLevels))]
    public void TheWordsOfEveryJourneyLevelsGoalEndBeforeItsBar(string board, int cleared) =>
        EndBeforeTheBar(board, PlayMode.Journey, new DateTime(2026, 3, 20), cleared);

    static void EndBeforeTheBar(string board, PlayMode mode, DateTime now, int cleared)
    {
        // The key holds the number of cleared levels, so 0 opens level 1 and 39 opens level 40.
        // The Daily theory passes 0, as its goal depends on the date instead.
        var prefs = Start.Returning();
        prefs.SetInt(JourneyProgress.Key, cleared);
        using var game = Start.In(
            Data.scene_play,
            mode,
            new DriveOptions
            {
                Board = Boards.Named(board),
                Now = now,
                Prefs = prefs,
            }
        );

        var rows = game.Wait(1).Runtime.Stage.Root.Descendants().OfType<GoalWidget>().ToList();
        // Without this a board that shows no goal row would pass, since the loops below would have
        // nothing to check.
        Assert.NotEmpty(rows);
        foreach (var row in rows)
        foreach (var words in row.Children.OfType<Label>())
            Assert.True(
                words.CanvasBounds.Max.X < row.Bar.CanvasBounds.Min.X,
                $"\"{words.Text}\" runs {words.CanvasBounds.Max.X - row.Bar.CanvasBounds.Min.X} under the bar on {board}."
            );
    }

    // The tap board's challenge changes with the day in a round of three.
    public static TheoryData<string, int> BoardsAndDays()
    {
        // Three days in a row meet each challenge of a round of three once, wherever the round
        // begins.
        var rows = new TheoryData<string, int>();
        foreach (var board in Boards.All)
        foreach (var day in (int[])[18, 19, 20])
            rows.Add(board.Name, day);
        return rows;
    }

    // The boards that leave the Journey out play the figure board's.
    public static TheoryData<string, int> BoardsAndLevels()
    {
        // A board whose Journey preset equals the standard one would only repeat the default
        // board's rows, so it is left out. The default board itself has to be let in by name,
        // because the same comparison would drop it.
        var rows = new TheoryData<string, int>();
        var journey = Launch.Standard.PresetFor(PlayMode.Journey);
        foreach (
            var board in Boards.All.Where(board =>
                board == Boards.Default || board.Launch.PresetFor(PlayMode.Journey) != journey
            )
        )
        foreach (var cleared in Enumerable.Range(0, 40))
            rows.Add(board.Name, cleared);
        return rows;
    }
}
