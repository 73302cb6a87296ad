namespace Brixolo.Game.HomeOlder;

/// <summary>Seven days of coins: the claimed days ticked, today's ready to claim once a day has passed.</summary>
public sealed class PopupDailyReward : GamePopup
{
    public readonly List<PopupDayReward> days = [];
    public Label description = null!;
    public Node ButtonClaimReward = null!;

    RewardDay offer = new(0, false);

    /// <summary>The coins handed over, once the day is claimed.</summary>
    public int? Claimed { get; private set; }

    public PopupDailyReward() => backButton = Hide;

    static DateTime Now => GameManager.Instance.ReferenceTime.serverTime;

    /// <summary>Before the first claim ever, the popup opens by itself on the home.</summary>
    public static bool NeverClaimed => StoredDate.Read(RewardWeek.DateKey) is null;

    public override void ShowBeforeAnimation() => CheckDaily();

    public void CheckDaily()
    {
        var latest = Prefs.Current.GetInt(RewardWeek.LatestKey, -1);
        var before = offer;
        offer = RewardWeek.Check(latest, StoredDate.Read(RewardWeek.DateKey), Now);
        if (offer != before)
            Repaint();
        for (var i = 0; i < days.Count; i++)
            days[i].Look = offer.LookOf(i);
        description.Text = offer.Line;
        ButtonClaimReward.Active = offer.Claimable;
    }

    public void Ok()
    {
        if (IsClosing || !offer.Claimable)
            return;
        var prefs = Prefs.Current;
        prefs.SetInt(RewardWeek.LatestKey, offer.Current);
        StoredDate.Write(RewardWeek.DateKey, Now);
        var (weeks, _) = RewardWeek.Claimed(
            offer.Current,
            prefs.HasKey(RewardWeek.WeeksKey) ? prefs.GetInt(RewardWeek.WeeksKey) : null
        );
        prefs.SetInt(RewardWeek.WeeksKey, weeks);
        CoinGem.Current.Show();
        Claimed = offer.Amount;
        Wallet.Credit(Currency.Coins, offer.Amount);
        SoundManager.Instance.PlayEffect(SoundList.sound_common_sfx_coin);
        IHomeScene.Current?.CheckDaily();
        Hide();
    }
}
