/*
 * Keeps one player's best scores as comma-separated text in Prefs and answers the leaderboard
 * calls from it. Scores parses that text anew at each read, so nothing has to be kept in step with
 * it. Submitting needs an earlier SignIn whose answer has arrived; the loading calls and Show do
 * not.
 */
namespace Brixolo.Game.Services;

/// <summary>The best scores submitted on this machine.</summary>
public sealed class LocalLeaderboard : ILeaderboard
{
    const string Key = "LocalLeaderboard";
    const string PlayerId = "local";
    const int Kept = 8;

    public bool IsSignedIn { get; private set; }

    /// <summary>
    /// Best first, at most Kept of them. A piece that is no positive int is dropped, so
    /// "300,x,0,500" reads as 500, 300.
    /// </summary>
    static long[] Scores =>
        [
            .. Prefs
                .Current.GetString(Key)
                .Split(',')
                .Select(text => int.TryParse(text, out var score) ? score : 0L)
                .Where(score => score > 0)
                .OrderDescending()
                .Take(Kept),
        ];

    public void SignIn(Action<bool> done) => Tasks.NextFrame().Then(() => done(IsSignedIn = true));

    public void SubmitScore(long score, Action<bool, LeaderboardError> done)
    {
        // Taken before the wait, so a sign-in that completes in the meantime does not change the
        // answer.
        var accepted = IsSignedIn;
        if (accepted && score > 0)
        {
            // Distinct keeps a repeated score from taking a second place: 400 added to 500, 300
            // stores "500,400,300", and adding it again changes nothing. Once eight are kept, a
            // lower one falls off the end.
            Prefs.Current.SetString(
                Key,
                string.Join(',', Scores.Append(score).Distinct().OrderDescending().Take(Kept))
            );
            Prefs.Current.Save();
        }
        Tasks
            .NextFrame()
            .Then(() => done(accepted, accepted ? LeaderboardError.None : LeaderboardError.NotSignedIn));
    }

    // There is one player here, who leads the board from their first score on.
    public void LoadPlayerRank(Action<long> done) =>
        Tasks.NextFrame().Then(() => done(Scores.Length > 0 ? 1 : 0));

    /// <summary>
    /// Scores runs from the best down, so the first is the record, and 0 means there is none yet.
    /// </summary>
    public void LoadPlayerScore(Action<long> done) =>
        Tasks.NextFrame().Then(() => done(Scores.FirstOrDefault()));

    /// <summary>
    /// The stored text holds no dates, so each score is given today's. Ranks count from 1.
    /// </summary>
    public void LoadScores(Action<IReadOnlyList<LeaderboardScore>> done) =>
        Tasks
            .NextFrame()
            .Then(() =>
                done([
                    .. Scores.Select(
                        (score, i) => new LeaderboardScore(i + 1, PlayerId, $"{score:n0}", Time.Today)
                    ),
                ])
            );

    /// <summary>
    /// Unknown ids are left out, so the answer can be shorter than the list asked for.
    /// </summary>
    public void LoadUsers(IReadOnlyList<string> ids, Action<IReadOnlyList<IUserProfile>> done) =>
        Tasks.NextFrame().Then(() => done([.. ids.Where(id => id == PlayerId).Select(_ => new Player())]));

    public void Show() =>
        Dialog.Open(
            "Best scores",
            _ =>
                [
                    new Showcase(Icons.TrophyGold, 230),
                    new Caption(
                        Scores.Length > 0
                            ? "Your records on this computer"
                            : "Play Classic to set the first record on this computer."
                    ),
                    new Column(gap: 12) { Scores.Select(Line) },
                ]
        );

    static Node Line(long score, int index) =>
        new Well
        {
            new Label(
                $"{index + 1}",
                Lettering.Number.Colored(index == 0 ? Palette.Gold : Palette.MutedText)
            ).At(Anchor.Left, 70),
            new Label($"{score:n0}", Lettering.Number, TextAlign.Right).At(Anchor.Right, -44),
        }.Sized(Card.InnerWidth, 92);

    sealed class Player : IUserProfile
    {
        public string Id => PlayerId;
        public string UserName => GameData.NickName is { Length: > 0 } name ? name : "You";
        public Artwork? Image { get; private set; }

        public void LoadImage() => Image = Icons.Mascot;
    }
}
