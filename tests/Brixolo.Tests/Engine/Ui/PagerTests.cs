/*
 * Checks that a drag on a pager goes either to the pages or to the list inside one, by its length
 * and direction.
 */
namespace Brixolo.Tests;

public class PagerTests
{
    /// <summary>
    /// A drag of -60 is too short to turn, 400 pulls towards a page before the first, and the last
    /// is more upright than sideways.
    /// </summary>
    [Theory]
    [InlineData(-400, 30, 1, false)]
    [InlineData(-60, 0, 0, false)]
    [InlineData(400, 0, 0, false)]
    [InlineData(-200, 400, 0, true)]
    public void ASidewaysDragTurnsThePageAndAnUprightOneScrollsItsList(
        float x,
        float y,
        int page,
        bool scrolls
    )
    {
        var list = new ScrollView(new Node().Sized(1080, 9000)).Stretched();
        var pager = new Pager(new Node { list }, new Node());
        var notices = 0;
        pager.PageCentered += () => notices++;
        using var game = Start.With(() => pager);

        game.Drag(game.ToPixel(default), game.ToPixel(new Vector2(x, y))).Wait(0.5f);
        // The page also serves as the count of notices: turning to page 1 raises one, staying on 0
        // none.
        Assert.Equal((page, page, page), (pager.CenteredPage, pager.Place, notices));
        Assert.Equal(scrolls, list.Offset > 0);
    }
}
