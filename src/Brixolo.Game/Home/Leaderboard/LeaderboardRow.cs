/*
 * Lays out one leaderboard line and refills it for whatever rank the list gives it. The
 * constructor builds the pictures and labels once, and Fill then sets their words, art and
 * colours. Since a row may show a rival now and the player next, Fill sets each colour and
 * visibility in both cases.
 */
namespace Brixolo.Game.Home;

/// <summary>One line of the leaderboard: rank, flag, name and stars.</summary>
public sealed class LeaderboardRow : Node
{
    /// <summary>
    /// Also the row height handed to the list; the plate is 12 shorter, which leaves a gap between
    /// neighbours.
    /// </summary>
    public const float Height = 112;

    static readonly Artwork RivalPlate = new PlateArt(Hue.Slate.Base, Corner.Medium);
    static readonly Artwork PlayerPlate = new PlateArt(Palette.Text, Corner.Medium);

    readonly Picture backgroundImage;
    readonly Picture flagImage;
    readonly Picture playerMark;
    readonly Picture star;
    readonly Label rankText;
    readonly Label nameText;
    readonly Label scoreText;

    public LeaderboardRow(float width)
    {
        const float NameStart = 320;
        // Kept free at the right for star and score: the score cell ends 78 from the edge and is
        // 160 wide, so it reaches 238 in, 12 short of this.
        const float ScoreRoom = 250;
        var words = Lettering.Detail.Sized(36);
        this.Sized(width, Height)
            .With(
                new Picture().Sized(width, Height - 12).As(out backgroundImage),
                Cell(words, TextAlign.Left, Anchor.Left, 24, 186).As(out rankText),
                new Picture(side: 72).At(Anchor.Left, 262, 3).As(out flagImage),
                new Picture(Icons.Mascot, 84).At(Anchor.Left, 262, 3).As(out playerMark),
                Cell(words, TextAlign.Left, Anchor.Left, NameStart, width - NameStart - ScoreRoom)
                    .As(out nameText),
                Cell(words, TextAlign.Right, Anchor.Right, -78, 160).As(out scoreText),
                new Picture(Icons.Star, 48).At(Anchor.Right, -44, 4).As(out star)
            );
    }

    public void Fill(int rank, Standing player)
    {
        var isPlayer = rank == player.Place;
        rankText.Text = "#" + rank;
        if (isPlayer)
            (nameText.Text, scoreText.Text) = ("You", " " + player.Score);
        else
        {
            // The player takes up one place, so rivals below are looked up one rank higher. With
            // the player at 500, row 501 shows the rival of seed 500, with (1,000,000 - 500) * 2 =
            // 999,000 stars.
            var rival = WorldRanking.RivalAt(rank, player.Place);
            (nameText.Text, scoreText.Text, flagImage.Art) = (
                rival.Name,
                $"{rival.Score}",
                Icons.Flag(rival.Flag)
            );
        }
        (flagImage.Active, playerMark.Active) = (!isPlayer, isPlayer);
        backgroundImage.Art = isPlayer ? PlayerPlate : RivalPlate;
        backgroundImage.Color = isPlayer ? Tints.PlayerRow : Tints.None;
        star.Color = isPlayer ? Palette.Ink : Palette.Text;
        rankText.Color = isPlayer ? Palette.Ink : Palette.SoftText;
        nameText.Color = isPlayer ? Palette.Ink : Palette.Text;
        scoreText.Color = isPlayer ? Palette.Ink : Palette.Gold;
    }

    /// <summary>
    /// The pivot is the anchored side, so x is the distance of the cell's outer edge from that side
    /// of the row, negative when measured from the right.
    /// </summary>
    static Label Cell(TextStyle style, TextAlign align, Vector2 side, float x, float width) =>
        new Label("", style, align).Sized(width, 0).Pivoted(side).At(side, x, 3);
}
