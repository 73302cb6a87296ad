/*
 * Checks how a player's name is made from an account name and how the name panel accepts a typed
 * one. Both keep letters and digits only; the first name also gets a length limit and a fallback,
 * and the panel refuses what is too short.
 */
using Brixolo.Game.HomeOlder;

namespace Brixolo.Tests;

public class NickNameTests
{
    /// <summary>
    /// The alphabet row is cut after X, so at most 24 characters are kept.
    /// </summary>
    [Theory]
    [InlineData("Robin", "Robin")]
    [InlineData("Jo-Anne Smith!", "JoAnneSmith")]
    [InlineData("ABCDEFGHIJKLMNOPQRSTUVWXYZ", "ABCDEFGHIJKLMNOPQRSTUVWX")]
    public void AnAccountNameIsKeptInLettersAndDigits(string account, string name) =>
        Assert.Equal(name, NickNames.FirstName(account));

    [Theory]
    [InlineData("A", "A")]
    [InlineData("!?#*", "")]
    [InlineData("Ö.Ü", "")]
    public void AShortOrMarksOnlyNameGetsFourDigits(string account, string start)
    {
        using var game = Start.With(() => new Node());
        var name = NickNames.FirstName(account);

        // The digits run from 1000 to 9999 and follow whatever was left of the name, if anything.
        Assert.Matches($"^{start}[1-9][0-9]{{3}}$", name);
    }

    [Fact]
    public void APlayerWhoIsNotSignedInIsAGuest() => Assert.Equal("Guest", NickNames.FirstName(null));

    [Theory]
    [InlineData("a!b", "Robin")]
    [InlineData("Kim#99", "Kim99")]
    public void TheNamePanelCleansTheNameBeforeJudgingItsLength(string typed, string kept)
    {
        using var game = Start.In(Data.scene_home, options: new DriveOptions { Launch = Older });
        game.Wait(1);
        var panel = (PanelNickName)PanelNickName.Template.Show()!;
        game.Wait(0.5f);

        panel.textNickInput.Text = typed;
        // "a!b" shrinks to "ab", which is too short although three characters were typed, so the
        // old name stays and the panel remains open.
        panel.ClickOK();
        game.Wait(1);

        Assert.Equal(kept, GameData.NickName);
        Assert.Equal(kept != "Robin", panel.IsClosing);
    }

    static Launch Older => OlderHomeScreen.Of(Launch.Standard);
}
