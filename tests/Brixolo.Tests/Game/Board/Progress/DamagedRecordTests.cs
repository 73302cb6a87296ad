/*
 * Damages stored records in different ways and checks that the game keeps what can still be read,
 * sets the damaged text aside under a key ending in _damaged, and tells the player once. Each test
 * writes a save into the prefs, starts or resumes a game on it, and compares the progress that was
 * loaded. The progress tests share one sound record, and Shown turns the loaded state into lines
 * that can be compared with it.
 */
using System.Text.Json.Nodes;

namespace Brixolo.Tests;

public class DamagedRecordTests
{
    const string Told = "Part of your save was damaged, so it was reset. The rest of your progress is kept.";
    /// <summary>
    /// Correct JSON, but nested far deeper than the 64 levels System.Text.Json reads by default.
    /// </summary>
    static readonly string Deep = new string('[', 10_000) + new string(']', 10_000);

    /// <summary>
    /// Each value differs from the one its field falls back to, so a field that was lost by mistake
    /// shows up in the comparison.
    /// </summary>
    static readonly JsonObject Progress = new()
    {
        ["coins"] = 700,
        ["booster_1"] = 2,
        ["booster_2"] = 3,
        ["booster_3"] = 4,
        ["stage_level"] = 7,
        ["purchasedItems"] = new JsonArray("Theme-2"),
        ["purchaseInProgress"] = new JsonArray(new JsonObject { ["item"] = "Theme-3", ["value"] = 5 }),
    };

    /// <summary>How <see cref="Progress"/> is shown.</summary>
    static readonly string[] SoundProgress =
    [
        "coins=700",
        "booster_1=2",
        "booster_2=3",
        "booster_3=4",
        "stage_level=7",
        "purchasedItems=True",
        "purchaseInProgress=5",
    ];

    /// <summary>
    /// The values are of the wrong type, out of range or correct in form but not allowed, such as
    /// -500 coins. 9223372036854775808 is one more than a long holds, and 1e309 is beyond a double.
    /// A number written as text, as in the last case, is not converted. The stage level falls back
    /// to 1, not 0.
    /// </summary>
    [Theory]
    [InlineData("coins", "\"abc\"", "0")]
    [InlineData("coins", "700.5", "0")]
    [InlineData("coins", "9223372036854775808", "0")]
    [InlineData("coins", "1e309", "0")]
    [InlineData("coins", "\"NaN\"", "0")]
    [InlineData("coins", "deep", "0")]
    [InlineData("coins", "-500", "0")]
    [InlineData("booster_2", "-1", "0")]
    [InlineData("stage_level", "{}", "1")]
    [InlineData("purchasedItems", "[null]", "False")]
    [InlineData("purchaseInProgress", """[{"item":"Theme-3","value":"5"}]""", "0")]
    public void OneBadValueCostsOnlyItsOwnFieldAndThePlayerIsTold(string field, string value, string shown)
    {
        // Cloned because the sound record is static and shared by the cases.
        var record = Progress.DeepClone().AsObject();
        record[field] = "spoilt";
        // The bad value is put in as raw text in place of the quoted marker, so the test never has
        // to parse it.
        var text = record.ToJsonString().Replace("\"spoilt\"", value == "deep" ? Deep : value);

        using var game = Start.In(Data.scene_home, options: new() { Prefs = Stored(text) });

        // Only the line of the damaged field changes. The equals sign keeps the match to the full
        // name.
        var expected = SoundProgress.Select(line => line.StartsWith(field + "=") ? $"{field}={shown}" : line);
        Assert.Equal(expected, Shown());
        // The copy set aside is the whole record as it was stored, not just the bad field.
        Assert.Equal(text, game.Prefs.GetString("UserProgress_damaged"));
        Assert.True(game.Sight.Sees(Told));
        Assert.Empty(game.Errors);
    }

    /// <summary>
    /// The key holds an object or a bare number where a text with JSON inside belongs, so no field
    /// can be read and the coins start at 0.
    /// </summary>
    [Theory]
    [InlineData("""{"coins":700,"booster_1":2}""")]
    [InlineData("700")]
    public void AProgressKeyThatHoldsNoTextIsKeptAsideAsItWas(string value)
    {
        var save = $$"""{"consentVerified":1,"complete_the_tutorial":1,"UserProgress":{{value}}}""";

        using var game = Start.In(
            Data.scene_home,
            options: new() { Prefs = new Prefs(StoreText.Parse(save)) }
        );

        var aside = game.Prefs.Find("UserProgress_damaged")!.Value;
        // The object is kept aside as text and the 700 as a number, so the one that is there is
        // compared.
        Assert.Equal(value, aside.Text ?? $"{aside.Int}");
        Assert.Equal(0, UserProgress.Current.Coins);
        Assert.True(game.Sight.Sees(Told));
    }

    [Fact]
    public void ABoardsGameWithOneBadValueResumesWithoutIt()
    {
        // The two cells of the bar give a score of 2. Both must come back, while the spoilt count
        // returns to 0.
        using var game = Play.Classic("", [Shape.Bar2]).Drop(0, 0, 0);
        var stored = JsonNode.Parse(game.Prefs.GetString("Board_Classic"))!;
        stored["countContinue"] = "twice";
        game.Prefs.SetString("Board_Classic", stored.ToJsonString());

        using var resumed = game.Resume().Settle();

        Assert.Equal((2, 2, 0), (resumed.Score, resumed.Cells.Length, resumed.Board.gameState.CountContinue));
        Assert.True(resumed.Sight.Sees(Told));
        Assert.Empty(resumed.Errors);
    }

    [Fact]
    public void SeveralDamagedRecordsAreToldOfInOneNote()
    {
        var prefs = Stored("""{"coins":"abc"}""");
        prefs.SetString("Board_Journey", """{"score":"abc"}""");
        using var game = Start.In(Data.scene_home, options: new() { Prefs = prefs });

        // Reading the board's record is what brings its damage to light, so it has to happen
        // before the note is looked for. The record still loads, without its score.
        Assert.NotNull(UserProgress.Current.GetGameState<GameState1010>("Board_Journey"));

        // Two records are damaged by now, yet the note may stand on the screen only once.
        Assert.Single(game.Wait(0.1f).Sight.Texts, Told);
        Assert.Equal("""{"score":"abc"}""", game.Prefs.GetString("Board_Journey_damaged"));
    }

    /// <summary>
    /// Starts from a returning player's prefs, so the game can open at home, and replaces only the
    /// progress record.
    /// </summary>
    static Prefs Stored(string progress)
    {
        var prefs = Start.Returning();
        prefs.SetString("UserProgress", progress);
        return prefs;
    }

    /// <summary>
    /// Goes through the public members of the current progress, so it shows what the game itself
    /// would work with after loading.
    /// </summary>
    static string[] Shown()
    {
        var progress = UserProgress.Current;
        return
        [
            $"coins={progress.Coins}",
            $"booster_1={progress.Booster_1}",
            $"booster_2={progress.Booster_2}",
            $"booster_3={progress.Booster_3}",
            $"stage_level={progress.Stage_Level}",
            $"purchasedItems={progress.IsItemPurchased("Theme-2")}",
            $"purchaseInProgress={progress.GetItemPurchaseProgress("Theme-3")}",
        ];
    }
}
