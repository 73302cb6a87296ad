/*
 * Lists the trophy years in a scrolling column, where row 0 is the current year and each further
 * row lies one year back. `YearRow` builds twelve `MonthCell`s once, and `Fill` then points them
 * at a year, so a row can be given another year without being rebuilt.
 */
namespace Brixolo.Game.Home;

/// <summary>The monthly trophies, year by year from this one back to the first.</summary>
public sealed class CollectionGridTravex : Node
{
    public const int CurrentYearItem = 0;

    readonly RecyclingList<YearRow> list;

    /// <param name="goToMonth">Runs when a month's Go button has set the go date.</param>
    public CollectionGridTravex(float width, float height, Action goToMonth)
    {
        list = new(
            YearRow.Height,
            () => new YearRow(goToMonth),
            (row, index) => row.Fill(Time.Today.Year - index)
        );
        Commands = new DrawerCommandPanel(list);
        this.Sized(width, height).With(list.Sized(width, height), Commands);
    }

    public DrawerCommandPanel Commands { get; }

    public void Refresh()
    {
        // A hidden list is left alone, since `OnEnable` refreshes it when it is enabled. In 2024
        // the count is 3, for 2024, 2023 and 2022; a clock set before the first year gives an
        // empty list.
        if (IsShown)
            list.SetCount(Math.Max(0, Time.Today.Year - Months.FirstChallengeYear + 1));
    }

    protected override void OnEnable() => Refresh();
}

/// <summary>A year's twelve months, the latest first. They wrap, since a sideways drag turns the page.</summary>
public sealed class YearRow : Node
{
    const int MonthsInYear = 12;
    const int Columns = 4;
    const float TitleRoom = 104;

    /// <summary>
    /// This has to stay above `Height`, because static fields are initialised in the order they are
    /// written. The height comes to 104 + 3 × 332 = 1100.
    /// </summary>
    static readonly Vector2 Pitch = MonthCell.CellSize + new Vector2(16);
    public static readonly float Height = TitleRoom + MonthsInYear / Columns * Pitch.Y;

    readonly Label titleText;
    readonly MonthCell[] cells = new MonthCell[MonthsInYear];

    public YearRow(Action goToMonth)
    {
        this.Sized(Columns * Pitch.X, Height);
        Add(
            Tiles
                .Heading(new Label("", Lettering.Heading.Sized(58)).As(out titleText))
                .At(Anchor.Top, 0, -TitleRoom / 2)
        );
        var childGrid = Attach(new Node("childGrid").Stretched());
        // The half step aims at the middle of a cell: index 5 lands in the second column of the
        // second row.
        for (var i = 0; i < MonthsInYear; i++)
            cells[i] = childGrid
                .Attach(new MonthCell(goToMonth))
                .At(
                    Anchor.TopLeft,
                    (i % Columns + 0.5f) * Pitch.X,
                    -TitleRoom - (i / Columns + 0.5f) * Pitch.Y
                );
    }

    public void Fill(int year)
    {
        titleText.Text = $"{year}";
        // Cell 0 gets December and cell 11 January.
        for (var i = 0; i < MonthsInYear; i++)
            cells[i].UpdateViews(new DateTime(year, MonthsInYear - i, 1));
    }
}
