using Brixolo.Game.HomeOlder;

namespace Brixolo.Drive;

/// <summary>What a visitor presses on one home: its pages in turn, its play buttons, and what it works out again.</summary>
sealed record HomeTour(
    string[] ToCalendar,
    string[] ToRecords,
    string[] Panels,
    string? Greeting,
    string PlayButtonEnd,
    string[] Derived
)
{
    static readonly HomeTour Live = new(
        ToCalendar: ["Page_Classic", "Page_Journey", "Page_Daily"],
        ToRecords: ["Page_Records", "Click_Record_Category_2", "Click_Record_Category_3", "Page_Main"],
        Panels: ["ButtonSetting", "Close", "Click_Leaderboard"],
        Greeting: null,
        PlayButtonEnd: "_Home",
        Derived: []
    );

    // The leaderboard is a page of its own here, and the first reward greets the player on arrival.
    static readonly HomeTour Older = new(
        ToCalendar: ["Page_1", "Page_2", "Page_4"],
        ToRecords: ["Page_5", "Click_Record_Category_2", "Click_Record_Category_3", "Page_3"],
        Panels: ["ButtonSetting", "Close", "Button_PlayerCard"],
        Greeting: "Hide",
        PlayButtonEnd: "",
        // Its Journey page shows the player's standing, and keeps it under these keys.
        Derived: ["LevelMap_levelForYou_old", "LevelMap_scoreForYou_old"]
    );

    /// <summary>The tour of the home in sight; any other scene is taken for the live home.</summary>
    public static HomeTour Current => IHomeScene.Current is CtrHome_Old ? Older : Live;

    /// <summary>The button of the main page, which stays in sight until a panel covers the home.</summary>
    public string Main => ToRecords[^1];

    public string PlayButton(PlayMode mode) => $"Button_Play_{mode}{PlayButtonEnd}";
}
