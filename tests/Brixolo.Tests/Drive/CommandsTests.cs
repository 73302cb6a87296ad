/*
 * Runs text commands against a game and checks the JSON that Commands.Run returns. The tests cover
 * the shape of the answers, a move read back from the board, the kinds of name a tap can aim at,
 * and what is on disk after a wait. Each test starts its own game and disposes it at the end.
 */
namespace Brixolo.Tests;

public class CommandsTests
{
    /// <summary>
    /// Only the start of the answer is compared: most failures stop at the opening quote of the
    /// error, which leaves its wording free to change.
    /// </summary>
    [Theory]
    [InlineData("look", """{"ok":true,"scene":"0_Splash","texts":[""")]
    [InlineData("tap Agree and play", """{"ok":true}""")]
    [InlineData("tap Welcome!", """{"ok":false,"error":""")]
    [InlineData("until 2_Home", """{"ok":false,"error":""")]
    [InlineData("wait soon", """{"ok":false,"error":""")]
    [InlineData("wait -1", """{"ok":false,"error":""")]
    [InlineData("dance", """{"ok":false,"error":""")]
    [InlineData("board", """{"ok":false,"error":"No board is being played."}""")]
    public void EveryLineGetsOneAnswer(string line, string start)
    {
        using var game = new Driver();

        Assert.StartsWith(start, Commands.Run(game, line).ToJsonString());
    }

    [Fact]
    public void TheBoardIsAnsweredAndPlayedInItsOwnTerms()
    {
        using var game = Play.Classic(".", [new(Shape.Dot, Color: 2)]);

        Assert.True((bool)Commands.Run(game, "drop 0 4 4")["ok"]!);
        // The board is read after Settle, not straight after the drop.
        var answer = Commands.Run(game.Settle(), "board");

        Assert.Equal(9, (int)answer["width"]!);
        // The cell holds the 4 and 4 of the drop and the piece's colour, 2; Single also fails if
        // any other cell is listed.
        Assert.Equal("[4,4,2]", answer["cells"]!.AsArray().Single()!.ToJsonString());
    }

    [Theory]
    [InlineData("tap ButtonSetting", "until settings", "tap imageHandle")]
    [InlineData("tap Click_PopupSetting", "until appVersion", "tap handle")]
    [InlineData(
        "tap ShowCoinsShop",
        "tap Click_Category_4",
        "tap buttonShopThemeItems_Price",
        "tap Buy_Select_Theme"
    )]
    [InlineData(
        "tap ShowCoinsShop",
        "tap Boosters",
        "tap Buy_Booster_1_3",
        "tap Buy_Booster_1_3",
        "until toast"
    )]
    public void ATargetIsAFieldAHandlerAPopupIdOrAText(params string[] script)
    {
        using var game = Start.In(Data.scene_home);

        // The lines share one game and run in order, each after a 0.3 wait. Assert.All goes on
        // after a failure, so a later line may fail only because an earlier one did.
        Assert.All(
            script,
            line => Assert.Equal("""{"ok":true}""", Commands.Run(game.Wait(0.3f), line).ToJsonString())
        );
    }

    [Fact]
    public void TheFileIsUpToDateOnceAWaitIsAnswered()
    {
        using var folder = new TempFolder();
        using var game = new Driver(new() { DataFolder = folder.Root });

        Commands.Run(game, "tap Agree and play");
        // The file is read right after this answer, so the wait must have let the save finish.
        Commands.Run(game, "wait 0.6");

        var stored = File.ReadAllText(folder["prefs.json"]);
        Assert.Contains("consentVerified", stored);
        Assert.Contains("InstallationDate", stored);
    }
}
