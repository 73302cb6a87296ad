namespace Brixolo.Game.HomeOlder;

/// <summary>
/// The older home's addresses and service ids. They belong to a release, so a build without them leaves
/// them empty, and a button whose link is empty is not shown.
/// </summary>
public sealed record OlderLinks
{
    public static readonly OlderLinks Current = new();

    public string Review { get; init; } = Data.url_review;
    public string OtherGames { get; init; } = Data.url_othergame;
    public string SocialPage { get; init; } = "";
    public string TermsOfService { get; init; } = Data.url_terms_of_Service;
    public string PrivacyPolicy { get; init; } = Data.url_policy;

    /// <summary>The board whose scores the ranking page loads.</summary>
    public string LeaderboardId { get; init; } = "brixolo_classic_best";

    /// <summary>The advert service's name for this game.</summary>
    public string AdvertGameId { get; init; } = "brixolo_desktop";

    /// <summary>The player page's buttons: what each says, and where it goes.</summary>
    public IEnumerable<(string Words, string Link)> Buttons =>
        new[]
        {
            ("Rate us", Review),
            ("More games", OtherGames),
            ("Follow us", SocialPage),
            ("Terms of Service", TermsOfService),
            ("Privacy Policy", PrivacyPolicy),
        }.Where(button => button.Item2.Length > 0);
}
