namespace Brixolo.Game.HomeOlder;

/// <summary>
/// The bonus wheel: the period's first spin is free, the next ones cost coins or an advert. The wheel turns by
/// its own motion; when it rests, the segment under the pointer is won.
/// </summary>
public sealed class PopupBonusSpin : GamePopup, IEveryFrame
{
    const float DriveSeconds = 3;
    const float MostExtraDrive = 2;
    const float MostKick = 200;
    const float ShowResultAfter = 0.6f;
    const string Placement = "RV_daily_spin_free";

    public readonly WheelMotion motion = new();
    public Node wheel = null!;
    public Label priceButton = null!;
    public Node coins = null!;
    public Node button_Ads = null!;
    public Node Button_BuyPlay = null!;
    public Node closeButton = null!;

    int spinPriceCurrent;

    public PopupBonusSpin() => backButton = Hide;

    /// <summary>While the wheel turns, nothing closes it.</summary>
    public bool Busy
    {
        get => backButton is null;
        private set => backButton = value ? null : Hide;
    }

    /// <summary>Raised once the won segment is shown, so that the home can check its button again.</summary>
    public event Action? OnSpin;

    /// <summary>What the spin button takes, fixed when the wheel opens.</summary>
    public int SpinPrice => spinPriceCurrent;

    public static int Spinned => Prefs.Current.GetInt(SpinPeriod.SpinnedKey);

    public override void ShowBeforeAnimation()
    {
        spinPriceCurrent = SpinPeriod.PriceAfter(Spinned);
        var free = spinPriceCurrent == 0;
        priceButton.Text = free ? "Free" : $"{spinPriceCurrent}";
        coins.Active = button_Ads.Active = !free;
    }

    public void BuyStartSpin()
    {
        if (Busy || IsClosing)
            return;
        if (!EveryPrizeFits(spinPriceCurrent))
        {
            CommonUI.Current.SetToast("You cannot hold any more of what the wheel gives.");
            SoundManager.Instance.PlayEffect(SoundList.sound_common_sfx_error);
            return;
        }
        if (!Wallet.TryPay(Price.Coins(spinPriceCurrent)))
        {
            CommonUI.Current.SetToast("Not enough coins.");
            SoundManager.Instance.PlayEffect(SoundList.sound_common_sfx_error);
            return;
        }
        CoinGem.Current.Show();
        StartSpin();
    }

    /// <summary>A paid spin must not land on a prize that cannot be given; the price itself makes room for coins.</summary>
    public static bool EveryPrizeFits(int price) =>
        price <= 0
        || WheelFace.Segments.All(segment =>
            Owed.Fits(segment.Stock, segment.Stock == Stock.Coins ? segment.Count - price : segment.Count)
        );

    public void Click_Get_Ads()
    {
        if (Busy || IsClosing || !Outside.Adverts.IsRewardedReady)
            return;
        Busy = true;
        AdvertControl.Current.ShowRewarded(Placement, CompleteMethod);
    }

    public void CompleteMethod(bool completed, string advertiser)
    {
        Busy = false;
        if (completed && !IsDestroyed)
            StartSpin();
    }

    public void Update()
    {
        if (motion.Advance(Time.Delta) > 0)
            SoundManager.Instance.PlayEffect(SoundList.sound_play_sfx_timer_tick);
        wheel.Rotation = motion.Angle;
        // While it is driven nothing else asks for the frames in which it turns.
        if (!motion.Resting)
            Time.WakeIn(0);
    }

    void StartSpin()
    {
        Busy = true;
        // The buttons keep their places, so that the wheel stays put; while it turns they take no press.
        closeButton.Active = false;
        // Counted and stamped together, so that leaving mid-spin can only use up this period's spin.
        Prefs.Current.SetInt(SpinPeriod.SpinnedKey, Spinned.Plus(1));
        StoredDate.Write(SpinPeriod.StampKey, GameManager.Instance.ReferenceTime.serverTime);
        motion.Drive(Rng.Range(-MostKick, MostKick));
        Spinning().Forget();
    }

    async Task Spinning()
    {
        await Delay(DriveSeconds + Rng.Range(0, MostExtraDrive));
        motion.Coast();
        await Until(() => motion.Resting);
        await Delay(ShowResultAfter);
        var won = WheelFace.Segments[WheelFace.AtTop(motion.Angle)];
        Busy = false;
        OnHide += () => OlderHomePopups.ShowPrize(won);
        Hide();
        OnSpin?.Invoke();
    }
}
