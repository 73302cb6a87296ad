namespace Brixolo.Drive;

/// <summary>A store that the game itself has filled, so that it has the keys of the game as it is today.</summary>
static class SoundStore
{
    /// <summary>Keys that the game reads, but which a short history may not have written.</summary>
    public static readonly string[] RareKeys = """
        BestScore BestStars PlayerExp PlayerLevel Save_Score Save_Stars Select_Icon CountPlay CountAllStars
        BgmCount Coin Gem Sfx RateUsPopup GPGS_auto_login myrank total_stars LocalLeaderboard
        currentBalance currentBooster1 currentBooster2 currentBooster3 Owed_Coins Owed_Booster_1 Owed_Booster_3
        LevelMap_scoreForYou Leaderboard_rankForYou Leaderboard_rankForYou_old Leaderboard_scoreForYou_old
        perquisites_interstital_ad_classic perquisites_interstital_ad_dailychallenge ClearStageLevel_1
        ThemeUnlockStatus_Theme-0 reward_1_Month_202603 reward_2_Month_202603 JourneyLevel_00010_Reward_2
        Board_DailyChallenge Board_Journey Board_Tutorial
        """.Split([' ', '\n', '\r'], StringSplitOptions.RemoveEmptyEntries);

    static readonly Lazy<string> Played = new(Play);

    public static string Text => Played.Value;

    static string Play()
    {
        var options = new DriveOptions();
        var prefs = Players.Seasoned(new Random(1), options.Now);
        prefs.SetInt(JourneyProgress.Key, 12);
        prefs.SetInt("HapticOff", 1);
        prefs.SetFloat("VolumeMusic", 0);
        prefs.SetFloat("VolumeEffect", 1);
        prefs.SetString("NickName", "Robin");
        prefs.SetString("UserProgress", """{"coins":700,"booster_1":2,"booster_2":3,"booster_3":4}""");
        for (var ago = 1; ago <= 20; ago += 2)
            prefs.SetInt(DailyProgress.Key(options.Now.AddDays(-ago)), (int)DayState.Won);
        using var game = new Driver(options with { Prefs = prefs }).Skip(Data.scene_home);
        ThemeSkins.Unlock(5);
        ThemeSkins.Select(5);
        foreach (var page in Enum.GetValues<HomePage>())
            game.Tap($"Page_{page}").Wait(1);
        var bot = new Bot(game.Skip(Data.scene_play));
        bot.Play(mostMoves: 6);
        // In the middle of a merge, so that the store also holds an unsettled move.
        while (!game.Prefs.HasKey("Board_Classic_Unsettled") && bot.Move()) { }
        return StoreText.Of(game.Prefs);
    }
}
