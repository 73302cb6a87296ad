/*
 * Loads a save whose whole numbers are written with a decimal point or exponent and checks that
 * the player resumes with the same values.
 */
namespace Brixolo.Tests;

public class WholeNumberSaveTests
{
    [Fact]
    public void ASaveWhoseWholeNumbersWereWrittenWithAPointPlaysOnWhereItWas()
    {
        // 8.65e2 is 865 and 7.0e2 is 700. The stored journey level 1.2e1 is 12, and home offers
        // the next one, 13.
        var text = """
            {"consentVerified":1e0,"complete_the_tutorial":1.0,"BestScore":8.65e2,"BestStageLevel":5.0,
            "LevelMap_levelForYou":1.2e1,"NickName":"Robin","VolumeMusic":0,"UserProgress":"{\"coins\":7.0e2}"}
            """;
        using var game = new Driver(new() { Prefs = new Prefs(StoreText.Parse(text)) });

        // Either scene ends the wait, so a save wrongly taken for a new player fails on the scene
        // check below.
        game.Until(() => game.Scene is Data.scene_home or Data.scene_play).Wait(0.5f);

        Assert.Equal(Data.scene_home, game.Scene);
        Assert.Equal(
            ("Best 865", "Play Journey Lv.13", 700, 0f),
            (
                game.TextOf("textBestScore_Classic_Home"),
                game.TextOf("textPlayJourney_Home"),
                UserProgress.Current.Coins,
                Data.VolumeMusic
            )
        );
    }
}
