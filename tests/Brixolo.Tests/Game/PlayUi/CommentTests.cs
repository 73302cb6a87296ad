/*
 * Follows the praise pictures and the pop-up numbers over time, from appearing to going away by
 * themselves. Each test triggers them through play or a direct call, then steps the driver's clock
 * and looks at what is in sight.
 */
namespace Brixolo.Tests;

public class CommentTests
{
    [Fact]
    public void ABurstIsPraisedForAMoment()
    {
        using var game = Play.Classic("1", [new(Shape.Dot, Color: 1)]).Drop(0, 1, 0);
        Assert.False(game.Sight.Sees("imageScoreCommemt"));

        game.Until("imageScoreCommemt").Wait(0.8f);

        Assert.False(game.Sight.Sees("imageScoreCommemt"));
    }

    [Fact]
    public void AComboCommentIsHiddenByTheEarlierOfTwoCalls()
    {
        using var game = Play.Classic();

        CtrUI.instance!.ShowComboComment();
        game.Wait(0.5f);
        // Called 0.5 seconds after the first. The comment is still there at 0.9 seconds and gone
        // at 1.1, so the first call's timer hides it and the second does not extend it.
        CtrUI.instance.ShowComboComment();

        Assert.True(game.Wait(0.4f).Sight.Sees("imageComboCommemt"));
        Assert.False(game.Wait(0.2f).Sight.Sees("imageComboCommemt"));
    }

    [Theory]
    [InlineData(false, 0, "textDamage")]
    [InlineData(false, 1, "textDamageMagic")]
    [InlineData(true, 1, "textDamageCri")]
    public void NumbersPopUpInOneStyleAndGoByThemselves(bool critical, int num, string style)
    {
        using var game = Start.With(() => new Node { new TextDamage() });
        var scene = Stage.Current.Scene;

        // Uses the opposite critical flag and num, so the second call must replace both the number
        // and the style: 7 is no longer shown.
        scene.Find<TextDamage>()!.Damage(7, !critical, 1 - num);
        scene.Find<TextDamage>()!.Damage(1234, critical, num);
        CtrUI.ShowAddScore(scene, 50);

        Assert.True(game.Wait(0.3f).Sight.Sees(style));
        Assert.Equal(["1234", "+50"], Shown());
        game.Wait(0.6f);
        Assert.Empty(Shown());

        IEnumerable<string> Shown() =>
            scene.Descendants().OfType<Label>().Where(label => label.IsShown).Select(label => label.Text);
    }
}
