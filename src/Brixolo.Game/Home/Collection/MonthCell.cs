/*
 * Shows one month as a cell that is built once and pointed at a month by `UpdateViews`, which
 * reads the trophies from the preferences. A month with none shows the question mark, and a month
 * still ahead shows "Coming" in place of the Go button. That button passes its month on through
 * the game manager's go date.
 */
namespace Brixolo.Game.Home;

/// <summary>A month on the shelf: its trophies or a question mark, and the way to its calendar.</summary>
public sealed class MonthCell : Node
{
    public static readonly Vector2 CellSize = new(238, 316);

    const float ShelfY = -52;

    static readonly string[] MonthNames =
    [
        "Jan.",
        "Feb.",
        "Mar.",
        "Apr.",
        "May",
        "Jun.",
        "Jul.",
        "Aug.",
        "Sep.",
        "Oct.",
        "Nov.",
        "Dec.",
    ];

    /// <summary>Where a trophy stands by how many better ones the month holds: the best in front, the others flanking it.</summary>
    static readonly (float X, float Side)[] Stands = [(0, 144), (-72, 84), (72, 84)];

    readonly Action goToMonth;
    readonly Picture image;
    readonly Label textYear;
    readonly Label textMonth;
    readonly Picture[] trophies;
    readonly Node imageTrophy_bg;
    readonly Node imageTrophy_question;
    readonly Node button_Go;
    readonly Node textComing;
    /// <summary>
    /// Kept for the Go button, so `UpdateViews` has to run before a click can mean anything.
    /// </summary>
    DateTime month;

    public MonthCell(Action goToMonth)
    {
        this.goToMonth = goToMonth;
        // The order runs from the lowest trophy up, to match the enum order in which `UpdateViews`
        // counts them.
        trophies =
        [
            Cup(Icons.TrophyBronze, Trophy.Bronze),
            Cup(Icons.TrophySilver, Trophy.Silver),
            Cup(Icons.TrophyGold, Trophy.Gold),
        ];
        Size = CellSize;
        this.With(
                new Picture(new PlateArt(Hue.Slate.Base)).Stretched().As(out image),
                new Label("", Lettering.Name.Sized(42), TextAlign.Left).At(-98, 122).As(out textMonth),
                new Label("", Lettering.Small, TextAlign.Right).At(100, 120).As(out textYear),
                new Picture(Icons.TabRecords, 132)
                    .Tinted(Palette.Well)
                    .At(0, ShelfY + 68)
                    .As(out imageTrophy_bg),
                new Picture(Icons.Question, 54)
                    .Tinted(Palette.SoftText)
                    .At(0, ShelfY + 90)
                    .As(out imageTrophy_question),
                new Label("Coming", Lettering.Small).At(0, -100).As(out textComing),
                new SlabButton(Hue.Sky, OnButton_Go_Clicked, Corner.Small)
                    .Sized(170, 72)
                    .Showing(new Label("Go", Lettering.Name.Sized(40)).Hugging())
                    .At(0, -100)
                    .As(out button_Go)
            )
            .With(trophies);
    }

    public void UpdateViews(DateTime month)
    {
        this.month = month;
        (textYear.Text, textMonth.Text) = ($"{month.Year}", MonthNames[month.Month - 1]);

        // Counting stops at the first trophy that is missing, so a gold stored without a silver
        // does not show.
        var held = Enum.GetValues<Trophy>()
            .TakeWhile(trophy => Prefs.Current.GetInt(DailyProgress.TrophyKey(trophy, month)) == 1)
            .Count();
        imageTrophy_bg.Active = imageTrophy_question.Active = held == 0;
        for (var i = 0; i < trophies.Length; i++)
        {
            trophies[i].Active = i < held;
            // With two held, bronze takes stand 1, small and to the left, and silver takes stand
            // 0, large and in the middle. A gold would move silver to the left and bronze to the
            // right.
            if (i < held)
                trophies[i].Sized(Stands[held - 1 - i].Side).At(Stands[held - 1 - i].X, ShelfY);
        }

        // `month` is the first of its month, so the current month is not in the future on any of
        // its days.
        var isFuture = month > Time.Today;
        (button_Go.Active, textComing.Active) = (!isFuture, isFuture);
        image.Color =
            isFuture ? Tints.MonthAhead
            : month.IsThisMonth() ? Tints.MonthUnderWay
            : Tints.None;
    }

    /// <summary>
    /// The pivot at the foot lets cups of different sizes stand on the same shelf line.
    /// </summary>
    static Picture Cup(Sprite art, Trophy trophy) =>
        new Picture(art).Pivoted(Anchor.Bottom).Named($"imageTrophy_{trophy}");

    void OnButton_Go_Clicked()
    {
        // The callback takes no argument, so the date has to be in place before it runs.
        GameManager.Instance.go_date_DailyChallenge = month;
        goToMonth();
    }
}
