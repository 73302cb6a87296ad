/*
 * Describes screens as named routes: a Screen holds the steps that lead to it, and Open starts a
 * new driver, walks them and hands the driver back to the caller. Longer routes are chained from
 * shorter ones by From, so a screen is reached from the start of the game each time and shares no
 * running game with others. Play, Win and Lose bring a board into the wanted state through a bot
 * or by filling it.
 */
namespace Brixolo.Drive;

/// <summary>A screen of the game and the way to it.</summary>
/// <param name="Lasts">False for one that goes on by itself after a moment.</param>
/// <param name="Developer">Reached through the developer panel.</param>
/// <param name="Fleeting">Taken the moment it is reached, as a move that is over in a fraction of a second.</param>
public sealed record Screen(
    string Name,
    Action<Driver> Reach,
    bool Lasts = true,
    bool IsFirstRun = false,
    bool Developer = false,
    bool Fleeting = false
)
{
    public Driver Open(DriveOptions options)
    {
        // Any Prefs in the given options are replaced here, while the developer panel is on if
        // either the options or the screen ask for it.
        var game = new Driver(
            options with
            {
                Prefs = IsFirstRun ? new Prefs() : Tour.Regular(options.Now),
                Developer = options.Developer || Developer,
            }
        );
        Reach(game);
        // A lasting screen gets 5 to settle, one that moves on only 0.3, so that it is still there
        // when the caller looks.
        return Fleeting ? game : game.Wait(Lasts ? 5 : 0.3f);
    }
}

/// <summary>Every screen as a regular player sees it, for the benchmark and for pictures.</summary>
public static class Tour
{
    /// <summary>
    /// Static fields are set from top to bottom, and From reads the Reach of the screen before at
    /// once. A screen must therefore stand below the one it starts from, and All below them both.
    /// </summary>
    public static readonly Screen Main = new("home", game => game.Skip(Data.scene_home).Wait(2));
    public static readonly Screen Map = From(Main, "level map", "Page_Journey");
    public static readonly Screen Calendar = From(Main, "calendar", "Page_Daily");
    public static readonly Screen Records = From(Main, "records", "Page_Records");
    public static readonly Screen Trophies = From(Records, "trophies", "Click_Record_Category_2");
    public static readonly Screen Ranking = From(Records, "leaderboard", "Click_Record_Category_3");
    public static readonly Screen Store = From(Main, "store, coins", "ShowCoinsShop");
    public static readonly Screen Themes = From(Store, "store, themes", "Click_Category_4");
    public static readonly Screen Classic = new("Classic", game => Play(game, PlayMode.Classic, moves: 22));
    public static readonly Screen Journey = new("Journey", game => Play(game, PlayMode.Journey, moves: 2));
    public static readonly Screen JourneyWon = From(Journey, "Journey won", Win);

    static readonly Screen Nameless = new(
        "home without a name",
        game =>
        {
            // The regular store has a name, so it is taken out before home is reached.
            game.Prefs.DeleteKey("NickName");
            Main.Reach(game);
        }
    );
    static readonly Screen ClassicBeatingTheBest = new(
        "Classic beating the best",
        game => Play(Unbeaten(game), PlayMode.Classic, moves: 22)
    );

    public static readonly Screen[] All =
    [
        new("consent", _ => { }, IsFirstRun: true),
        new("title", game => game.Until(Data.scene_title), Lasts: false),
        Main,
        From(Main, "Classic page", "Page_Classic"),
        Map,
        Calendar,
        Records,
        Trophies,
        Ranking,
        From(Main, "settings", "ButtonSetting"),
        From(Nameless, "name", game => game.Tap("ButtonSetting").Wait(1).Tap("Choose a name")),
        From(Main, "exit", game => game.Press(Key.Escape)),
        Store,
        From(Store, "store, boosters", "Click_Category_2"),
        Themes,
        From(Store, "advert", game => game.Tap("Click_Get_Ads")) with
        {
            Lasts = false,
        },
        new("tutorial", game => Play(game, PlayMode.Tutorial, moves: 0)),
        Classic,
        Journey,
        new("Daily Challenge", game => Daily(game)),
        From(Classic, "booster armed", nameof(BoosterType.Explosion)),
        From(Classic, "pause", "ButtonPause"),
        From(Classic, "stage won", Win),
        JourneyWon,
        new("Daily Challenge won", game => Win(Daily(game))),
        From(Classic, "continue offer", game => Lose(game)),
        From(Classic, "result", Result),
        From(ClassicBeatingTheBest, "result, new record", Result),
    ];

    /// <summary>The store of somebody who has played for some weeks.</summary>
    public static Prefs Regular(DateTime today)
    {
        var prefs = new Prefs();
        prefs.SetInt("consentVerified", 1);
        prefs.SetInt(TutorialProgress.Key, 1);
        prefs.SetInt(JourneyProgress.Key, 13);
        prefs.SetInt("BestScore", 17450);
        prefs.SetInt("BestStageLevel", 6);
        prefs.SetInt("BestStars", 160);
        prefs.SetInt(StarRecords.AllTimeKey, 4210);
        prefs.SetString("NickName", "Robin");
        prefs.SetString("UserProgress", """{"coins":1250,"booster_1":3,"booster_2":3,"booster_3":3}""");
        // Goes back no further than the first of the month and leaves out every third day. On the
        // 10th, wins fall on the 9th, 8th, 6th, 5th, 3rd and 2nd; on the 1st there are none.
        for (var day = 1; day < today.Day; day++)
            if (day % 3 != 0)
                prefs.SetInt(DailyProgress.Key(today.AddDays(-day)), (int)DayState.Won);
        return prefs;
    }

    static Screen From(Screen before, string name, string button) =>
        From(before, name, game => game.Tap(button));

    /// <summary>
    /// Joined delegates run in order, so the earlier route is walked in full, then a wait of 1,
    /// then the step. Only Reach is taken over: flags such as Lasts fall back to their defaults and
    /// have to be set again using "with".
    /// </summary>
    public static Screen From(Screen before, string name, Action<Driver> step) =>
        new(name, before.Reach + (game => step(game.Wait(1))));

    public static void Play(Driver game, PlayMode mode, int moves) =>
        new Bot(game.Skip(Data.scene_play, mode).Tap(nameof(CtrUI.ScreenTapToPlay))).Play(moves);

    public static Driver Daily(Driver game, int moves = 8)
    {
        // The day has to be set before Play, which goes to the play scene.
        GameManager.Instance.dayMM_DailyChallenge = DailyProgress.Caption(game.Now);
        Play(game, PlayMode.DailyChallenge, moves);
        return game;
    }

    static void Win(Driver game)
    {
        // Without a number of moves the bot plays on; the claim button then marks the win as
        // shown.
        new Bot(game).Play();
        game.Until("buttonClaimCoins");
    }

    /// <summary>A player whose best score a few moves beat.</summary>
    static Driver Unbeaten(Driver game)
    {
        // Must come before the moves are played, so that their score is measured against this low
        // best.
        game.Prefs.SetInt("BestScore", 300);
        return game;
    }

    static void Result(Driver game) => Lose(game).Until("ButtonNoThanks").Wait(1).Tap("ButtonNoThanks");

    /// <summary>Leaves no room at all, which ends the game at its next test.</summary>
    static Driver Lose(Driver game)
    {
        // Only empty cells are filled. The numbers follow (x + 2y) % 4, so added neighbours differ
        // by 1 across and by 2 down: 0, 1, 2, 3 along the first row and 2, 3, 0, 1 along the
        // second.
        var board = game.Board;
        for (var x = 0; x < board.field.Width; x++)
        for (var y = 0; y < board.field.Height; y++)
            if (board.field[new Coords(x, y)] is null)
                board.SpawnBrick(new Coords(x, y), (x + 2 * y) % 4);
        board.CheckGameOver();
        return game;
    }
}
