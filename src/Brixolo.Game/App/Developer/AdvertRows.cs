/*
 * Describes the advert rows, each pairing buttons that change the game's state with a read-out
 * that shows it; DeveloperScreen turns them into nodes. Some setters write a field of
 * AdvertControl directly, others store a flag and have AdvertControl check it, and the daily
 * unlock changes the best stage and reloads the home screen. The read-outs are delegates that run
 * later, so they show the state as it is then, whoever changed it.
 */
namespace Brixolo.Game.App;

/// <summary>The developer panel's first page: the advert switches, and those of the Daily Challenge.</summary>
static class AdvertRows
{
    const int StageThatUnlocksDaily = 10;
    const int HighestProbability = 30;

    /// <summary>
    /// Looked up at each use, because the rows' delegates outlive a scene load and must act on the
    /// current instance.
    /// </summary>
    static AdvertControl Adverts => AdvertControl.Current;
    static GameManager Game => GameManager.Instance;

    public static DeveloperRow[] All =>
        [
            // Five seconds short of their names, which leaves time to watch the count pass them.
            new DeveloperRow(
                "Cooldown",
                "cooldownTimes_Ads",
                new("Reset", "Reset", () => Adverts.Reset_CooldownTimes_Ads()),
                new("85 s", "Set_90s", () => Adverts.Reset_CooldownTimes_Ads_Set(85)),
                new("195 s", "Set_200s", () => Adverts.Reset_CooldownTimes_Ads_Set(195))
            ).Showing("textCooldownTimes_Ads", () => $" cooldownTimes_Ads= {Adverts.cooldownTimes_Ads:0.#}"),
            Switch(
                "Standard interstitial",
                "switch_Interstital_Ads_Standard",
                on => Adverts.switch_Interstital_Ads_Standard = on,
                "textInterstital_Ads_Standard",
                () => Adverts.switch_Interstital_Ads_Standard
            ),
            Switch(
                "Special interstitial",
                "switch_Interstital_Ads_Special",
                on => Adverts.switch_Interstital_Ads_Special = on,
                "textInterstital_Ads_Special",
                () => Adverts.switch_Interstital_Ads_Special
            ),
            Switch(
                "Banner",
                "switch_Banner_Ads",
                SetBanner,
                "textBanner_Ads",
                () => Adverts.switch_Banner_Ads
            ),
            Switch(
                "Interstitials after Classic",
                AdvertControl.ClassicPrerequisiteKey,
                on => SetPrerequisite(AdvertControl.ClassicPrerequisiteKey, on),
                "textPerquisites_interstital_ad_classic",
                () => Adverts.perquisites_interstital_ad_classic
            ),
            Switch(
                "Interstitials after Daily",
                AdvertControl.DailyPrerequisiteKey,
                on => SetPrerequisite(AdvertControl.DailyPrerequisiteKey, on),
                "textPerquisites_interstital_ad_dailychallenge",
                () => Adverts.perquisites_interstital_ad_dailychallenge
            ),
            Switch(
                "Daily Challenge unlocked",
                "switch_Unlock_DailyChallenge",
                UnlockDaily,
                "textUnlock_DailyChallenge",
                () => Game.switch_Unlock_DailyChallenge
            ),
            new DeveloperRow(
                "Daily double dice",
                "DailyChallenge_SpawnProbability",
                new("-1", "Minus", () => ShiftProbability(-1)),
                new("+1", "Plus", () => ShiftProbability(1))
            ).Showing(
                "textDailyChallenge_SpawnProbability_DoubleDice",
                () => $"{Game.valueDailyChallenge_SpawnProbability_DoubleDice}%"
            ),
        ];

    /// <summary>
    /// The stem serves twice: it names the buttons, such as "DebugButton_switch_Banner_Ads_True",
    /// and it labels the value in the read-out. T is left open so that the value read need not be a
    /// bool.
    /// </summary>
    static DeveloperRow Switch<T>(
        string caption,
        string stem,
        Action<bool> set,
        string readOut,
        Func<T> read
    ) => DeveloperRow.Switch(caption, stem, set).Showing(readOut, () => $" {stem}= {read()}");

    static void SetBanner(bool on)
    {
        // A banner already in the wanted state is left alone, and so is the switch.
        if (Outside.Adverts.IsBannerShown == on)
            return;
        if (on)
            Outside.Adverts.ShowBanner();
        else
            Outside.Adverts.HideBanner();
        Adverts.switch_Banner_Ads = on;
    }

    /// <summary>
    /// The flag is stored before AdvertControl runs its check. The read-out shows AdvertControl's
    /// own field, not the stored flag.
    /// </summary>
    static void SetPrerequisite(string key, bool on)
    {
        PlayerRows.StoreFlag(key, on);
        Adverts.Check_Perquisites_Interstital_Ad();
    }

    /// <summary>
    /// The unlock is not written directly: the best stage becomes 10 or 0, and the home screen is
    /// reloaded. The player's former best stage is overwritten.
    /// </summary>
    static void UnlockDaily(bool on)
    {
        GameData.BestStageLevel = on ? StageThatUnlocksDaily : 0;
        ProgressRows.DebugButton_Reload_Home_Screen();
    }

    /// <summary>
    /// Clamping keeps the percentage from 0 to 30, so "+1" at 30 and "-1" at 0 change nothing.
    /// </summary>
    static void ShiftProbability(int step) =>
        Game.valueDailyChallenge_SpawnProbability_DoubleDice = Math.Clamp(
            Game.valueDailyChallenge_SpawnProbability_DoubleDice + step,
            0,
            HighestProbability
        );
}
