namespace Brixolo.Tests;

public class GoalRowTests
{
    /// <summary>On a narrow window the words of the goal row are the first to run under its bar.</summary>
    [Theory]
    [MemberData(nameof(BoardsAndDays))]
    public void TheWordsOfEveryDaysGoalEndBeforeItsBar(string board, int day)
    {
        using var game = Start.In(
            Data.scene_play,
            PlayMode.DailyChallenge,
            new DriveOptions { Board = Boards.Named(board), Now = new DateTime(2026, 3, day) }
        );

        foreach (var row in game.Runtime.Stage.Root.Descendants().OfType<GoalWidget>())
        foreach (var words in row.Children.OfType<Label>())
            Assert.True(
                words.CanvasBounds.Max.X < row.Bar.CanvasBounds.Min.X,
                $"\"{words.Text}\" runs under the bar on {board}: {words.CanvasBounds.Max.X} against {row.Bar.CanvasBounds.Min.X}."
            );
    }

    // The tap board's challenge changes with the day in a round of three.
    public static TheoryData<string, int> BoardsAndDays()
    {
        var rows = new TheoryData<string, int>();
        foreach (var board in Boards.All)
        foreach (var day in (int[])[18, 19, 20])
            rows.Add(board.Name, day);
        return rows;
    }
}
