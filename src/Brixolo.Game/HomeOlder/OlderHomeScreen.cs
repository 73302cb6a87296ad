namespace Brixolo.Game.HomeOlder;

/// <summary>The older home: the leaderboard, the Journey map, the main page, the calendar and the records.</summary>
public static class OlderHomeScreen
{
    const float ListHeight = 1300;

    static readonly IReadOnlyList<(string Name, Sprite Icon)> Tabs =
    [
        ("Ranking", Icons.Podium),
        ("Journey", Icons.TabJourney),
        ("Home", Icons.Home),
        ("Daily", Icons.TabDaily),
        ("Records", Icons.TabRecords),
    ];

    /// <summary>The launch whose home this is: the same boards and scenes, with the older home and its popups.</summary>
    public static Launch Of(Launch launch) =>
        (
            launch with
            {
                Scenes = new Dictionary<string, Func<Node>>(launch.Scenes) { [Data.scene_home] = Build },
            }
        ).WithOlderPopups(OlderHomePopups.Build);

    public static Node Build()
    {
        var home = new CtrHome_Old();
        home.records = RecordsScreen.Build(() => home.SetBottomMenu(OlderPage.Daily));
        // This home keeps its coin counter on every page, so the longest records title must step aside.
        home.records.Add(new YieldingTitle(home.records.textTitleRecord_Category));
        home.DatePicker = HomeScreen.Daily(
            home.daily,
            button =>
                OlderMainScreen.Locked(
                    button.As(out home.main.Button_Play_DailyChallenge_Page),
                    PlayButtons
                        .DailyCover(PlayButtons.PageSize)
                        .As(out home.main.SubPanel_Unlock_DailyChallenge)
                )
        );
        Node[] pages =
        [
            Listed("RANKING", new LeaderboardGridTravex(Tiles.PageWidth, ListHeight))
                .With(OlderNotices.Build(home.notices).At(0, -ListHeight / 2 + 110)),
            Listed(
                "JOURNEY",
                new LevelMapGridTravex(Tiles.PageWidth, ListHeight, home.ClickPlay_Journey).As(
                    out home.Panel_LevelMap
                )
            ),
            OlderMainScreen.Build(home),
            home.daily,
            home.records,
        ];
        home.Add(home.panelStart);
        var pager = new Pager([.. pages.Select(page => page.Named("Canvas_ScrollPanel"))]);
        return home.With(
            new Backdrop(),
            pager.Stretched().As(out home.Glidex_Menus),
            new TabBar(pager, Tabs).As(out home.tabBar),
            HomePopups.WithoutStore()
        );
    }

    static Node Listed(string title, Node list) =>
        new()
        {
            new YieldingTitle(title),
            new Picture(new PanelArt(Corner.Large)) { list }
                .Sized(Tiles.PageWidth, ListHeight)
                .At(0, 20),
        };
}
