namespace Brixolo.Game.PlayUi;

/// <summary>How full the piggy bank may get, and when it offers coins for an advert.</summary>
public static class PiggyBankRules
{
    public const int Full = 1800;

    /// <summary>From here the bar glows: it is nearly full.</summary>
    public const int NearlyFull = 1600;

    public const int OfferLeast = 150;
    public const int OfferMost = 299;

    /// <summary>A newcomer's first games offer nothing.</summary>
    const int QuietGames = 5;

    public static bool OffersAdvert(PlayMode mode, bool offerRunning, int piggyBank, int gamesPlayed) =>
        mode is not (PlayMode.Journey or PlayMode.Tutorial)
        && !offerRunning
        && piggyBank < Full
        && gamesPlayed > QuietGames
        && (GameManager.Instance.continue_no > 0 || GameManager.Instance.continue_no_journey > 0);

    public static int OfferAmount() => Rng.Range(OfferLeast, OfferMost + 1);
}
