namespace Brixolo.Tests;

/// <summary>Starts a game where a test needs it, on a store in memory.</summary>
public static class Start
{
    /// <summary>The store of a player who has given consent and finished the tutorial.</summary>
    public static Prefs Returning(int coins = 1000, int boosters = 3)
    {
        var prefs = new Prefs();
        prefs.SetInt("consentVerified", 1);
        prefs.SetInt(TutorialProgress.Key, 1);
        prefs.SetString("NickName", "Robin");
        prefs.SetString(
            "UserProgress",
            $$"""{"coins":{{coins}},"booster_1":{{boosters}},"booster_2":{{boosters}},"booster_3":{{boosters}}}"""
        );
        return prefs;
    }

    /// <summary>A returning player in a scene, without the wait for the splash and the title.</summary>
    public static Driver In(string scene, PlayMode mode = PlayMode.Classic, DriveOptions? options = null)
    {
        options ??= new DriveOptions();
        return new Driver(options with { Prefs = options.Prefs ?? Returning() }).Skip(scene, mode);
    }

    /// <summary>A scene that holds only what a test builds.</summary>
    public static Driver With(Func<Node> scene, DriveOptions? options = null) =>
        In("Test", options: (options ?? new DriveOptions()) with { Launch = Having("Test", scene) });

    public static Launch Having(string name, Func<Node> scene) =>
        Launch.Standard with
        {
            Scenes = new Dictionary<string, Func<Node>>(Launch.Standard.Scenes) { [name] = scene },
        };
}
