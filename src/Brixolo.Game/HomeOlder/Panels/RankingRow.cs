/*
 * Turns the raw numbers of a ranking entry into display texts and shows them in a row.
 * RankingTexts.Of decides on medals and dashes without touching a node, while
 * RankingList_Tournament lays out its labels once and lets SetList copy the texts in. A row can be
 * filled again at will, since SetList writes each label and sets the visibility anew.
 */
namespace Brixolo.Game.HomeOlder;

/// <summary>What a row of a ranking shows: a medal for the first three who scored, else the rank or a dash.</summary>
public readonly record struct RankingTexts(
    Trophy? Medal,
    string Rank,
    string Name,
    string Score,
    string Level,
    string Coin,
    string Trophies
)
{
    const string Nothing = "-";
    const int Medals = 3;

    /// <summary>
    /// A score of 0 turns rank, score and level into dashes, while coins and trophies are judged by
    /// their own values. Rank 0 with a score, as the player's own row may have, loses only the
    /// rank. The cast counts down, rank 1 giving 3 - 1 = 2 and rank 3 giving 0, so it depends on
    /// the numeric values of Trophy's members.
    /// </summary>
    public static RankingTexts Of(int rank, string name, int score, int level, int coin, int trophy) =>
        new(
            score > 0 && rank is >= 1 and <= Medals ? (Trophy)(Medals - rank) : null,
            rank == 0 || score == 0 ? Nothing : $"{rank}",
            name,
            score > 0 ? Utility.ChangeThousandsSeparator(score) : Nothing,
            score > 0 ? $"Lv.{level}" : Nothing,
            coin > 0 ? Utility.ChangeThousandsSeparator(coin) : Nothing,
            trophy > 0 ? $"{trophy}" : Nothing
        );
}

/// <summary>A row of a ranking. Names are shown as plain text, whatever they hold.</summary>
public sealed class RankingList_Tournament : Node
{
    readonly Picture medal = new(Icons.TrophyGold, 70);
    readonly Label textRank = new("", Lettering.Number.Sized(44));
    readonly Label textName = new("", Lettering.Body, TextAlign.Left);
    readonly Label textScore = new("", Lettering.Number.Sized(40));
    readonly Label textLevel = new("", Lettering.Detail);
    readonly Label textCoin = new("", Lettering.Detail);
    readonly Label textTrophy = new("", Lettering.Detail);

    public RankingList_Tournament()
    {
        this.Sized(Card.InnerWidth, 96);
        Add(
            new Slab(Hue.Ground, Corner.Small)
            {
                new Row(8)
                {
                    // Medal and rank share one cell, which is why SetList shows one and hides the
                    // other.
                    new Node { medal, textRank }.Sized(70, 80),
                    textName.Sized(210, 60),
                    textScore.Sized(140, 60),
                    textLevel.Sized(80, 60),
                    new Picture(Icons.Coin, 36),
                    textCoin.Sized(80, 60),
                    new Picture(Icons.TrophyGold, 36),
                    textTrophy.Sized(40, 60),
                },
            }.Sized(Card.InnerWidth, 96)
        );
    }

    public void SetList(int rank, int avatar, string name, int score, int level, int coin, int trophy)
    {
        var texts = RankingTexts.Of(rank, name, score, level, coin, trophy);
        medal.Active = texts.Medal is not null;
        // Without a medal the old art may stay, because the picture is hidden then.
        if (texts.Medal is { } won)
            medal.Art = Icons.Of(won);
        textRank.Active = texts.Medal is null;
        (textRank.Text, textName.Text, textScore.Text) = (texts.Rank, texts.Name, texts.Score);
        (textLevel.Text, textCoin.Text, textTrophy.Text) = (texts.Level, texts.Coin, texts.Trophies);
        // A caller may have switched the row off for want of an entry, as RankingPopup does, so
        // filling it brings it back.
        Active = true;
    }
}
