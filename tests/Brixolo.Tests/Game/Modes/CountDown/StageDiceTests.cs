using Brixolo.Game.Modes.CountDown;

namespace Brixolo.Tests;

/// <summary>The count-down stage bar ends in dice for the first two stages, and in the gift from the third on.</summary>
public class StageDiceTests
{
    [Theory]
    [InlineData(1, 2)]
    [InlineData(2, 3)]
    [InlineData(3, 0)]
    public void The_stage_goal_shows_its_dice_and_a_shut_gift_only_without_them(int stage, int dice)
    {
        using var game = Start
            .In(Data.scene_play, PlayMode.Classic, new DriveOptions { Board = Boards.Named("countdown") })
            .Tap("ScreenTapToPlay");
        var board = game.Runtime.Stage.Find<CountDownBoard>()!;
        var widget = game.Runtime.Stage.Find<StageWidget>()!;

        board.flow.Goals.SetDiceImages_Goal(stage);
        // Nearly full, which opens the gift from the stage that may open it.
        widget.Show(19, 20);

        Node Named(string name) => widget.Descendants().First(node => node.Name == name);
        // The shut gift and the open one come first, before the dice and the lock.
        var giftsShown = Named("GiftBox").Children.Take(2).Count(gift => gift.Active);
        Assert.Equal(dice, Named("GoalDice").Children.Count(die => !die.IsDestroyed));
        Assert.Equal(dice == 0 ? 1 : 0, giftsShown);
        Assert.Empty(game.Errors);
    }
}
