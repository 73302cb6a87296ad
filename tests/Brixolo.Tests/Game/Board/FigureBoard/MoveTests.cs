namespace Brixolo.Tests;

public class MoveTests
{
    [Fact]
    public void A_group_collapses_into_the_placed_brick_and_pays_its_stars()
    {
        using var game = Play.Classic(". . 1 1 1 1 . . .", [Shape.Bar4]);

        game.Drop(slot: 0, x: 2, y: 1).Settle();

        Assert.Equal(412, game.Score);
        Assert.Equal(4, UserProgress.Current.Stars);
        Assert.Equal(
            """
            . . 0 . 2 3 . . .
            . . . . . . . . .
            """,
            game.Picture
        );
        Assert.All(game.Hand, Assert.NotEmpty);
        Assert.Empty(game.Errors);
    }
}
