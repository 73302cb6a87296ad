using Brixolo.Game.Modes.CountDownFirst;

namespace Brixolo.Tests;

/// <summary>Every Journey level of the board loads, and the level bot wins it on at least half of its seeds.</summary>
public class FirstLevelBotTests
{
    const int Seeds = 4;

    public static TheoryData<int> Levels => [.. Enumerable.Range(1, FirstLevelFile.Count)];

    [Theory]
    [MemberData(nameof(Levels))]
    public void The_level_is_won_on_most_seeds(int number)
    {
        using var game = Start.In(Data.scene_home);
        var level = FirstLevelFile.Load(number);

        var wins = Enumerable.Range(1, Seeds).Count(seed => FirstCountBot.Wins(level, seed));

        Assert.True(wins * 2 >= Seeds, $"Level {number} was won on {wins} of {Seeds} seeds.");
    }
}
