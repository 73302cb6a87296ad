namespace Brixolo.Game.Popups;

/// <summary>The one answer that an opening of a continue offer takes, and the advert that it may wait for.</summary>
public sealed class OfferAnswer
{
    public bool answered;
    public bool switchRewardAds_Continue;

    /// <summary>Nothing is answered yet and no advert is awaited.</summary>
    public bool IsOpen => !answered && !switchRewardAds_Continue;

    public void Reset() => answered = switchRewardAds_Continue = false;

    public void Take() => answered = true;

    /// <summary>Takes the price as the answer, and reports it as spent on what the analytics call it.</summary>
    public void Pay(int price, PlayMode mode, string spentOn)
    {
        Take();
        UserProgress.Current.Coins -= price;
        CoinGem.Current.SetCoin();
        GameManager.Instance.gameStatus = GameManager.GameState.Play_Popup_Continue_Button_Continue_Coins;
        if (PlayStats.LevelId(mode) is { } itemId)
            PlayStats.Event_PlayStats_Coins_Spent(price, spentOn, itemId);
        AppStats.LogEvent_AppStats_EventContinueGame_Coins();
    }

    /// <summary>Asks for the advert. With none ready its button goes, and false says so.</summary>
    public bool RequestAdvert(Node button, string placement, Action<bool, string> completed)
    {
        if (!Outside.Adverts.IsRewardedReady)
        {
            button.Active = false;
            return false;
        }
        switchRewardAds_Continue = true;
        AdvertControl.Current.ShowRewarded(placement, completed);
        Outside.Haptics.Emphasis();
        return true;
    }

    /// <summary>True when the advert that was asked for has been watched to its end, which is then the answer.</summary>
    public bool AdvertWatched(bool completed)
    {
        var awaited = switchRewardAds_Continue;
        switchRewardAds_Continue = false;
        answered |= completed && awaited;
        return completed && awaited;
    }
}
