namespace Brixolo.Tests;

public class NumberTourTests
{
    /// <summary>A walk is over in a fraction of a second, so the shot must catch the bricks on their way.</summary>
    [Theory]
    [MemberData(nameof(EveryBoard))]
    public void TheMergeShotCatchesTheBricksOnTheirWay(string board)
    {
        var merge = NumberTour.Of(board).Single(screen => screen.Name == $"{board} merge");

        using var game = merge.Open(new DriveOptions { Board = Boards.Named(board) });

        Assert.True(NumberPlay.Of(game).WalksRunning > 0);
    }

    public static TheoryData<string> EveryBoard() => [.. NumberTour.Boards];
}
