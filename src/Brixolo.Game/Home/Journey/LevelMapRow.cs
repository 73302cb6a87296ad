/*
 * Draws one level of the map and is filled again for other levels as the list recycles it. The
 * constructor builds the parts once; Fill then places them and sets their state from the level,
 * the cleared count and the maximum. Wear applies one of three looks and decides whether the stop
 * can be pressed. Since a row keeps what its previous level left behind, each property that varies
 * has to be set on every Fill.
 */
namespace Brixolo.Game.Home;

/// <summary>One level of the map, with its stretch of road, its chests and its scenery.</summary>
public sealed class LevelMapRow : Node
{
    const float ChestDistance = 226;
    /// <summary>
    /// Measured from the middle of the row, whereas ChestDistance is measured from the stop.
    /// </summary>
    const float FarthestChest = 410;

    static readonly Look Locked = new(Hue.Slate, 0.8f, Palette.SoftText);
    static readonly Look Next = new(Hue.Mint, 1, Palette.Text);
    static readonly Look Cleared = new(Hue.Sky, 0.9f, Palette.Text);

    readonly Scenery scenery = new();
    readonly Node TitlePanel;
    readonly Picture backgroundImage;
    readonly Picture levelLine_Top;
    readonly Picture levelLine_Bottom;
    readonly Fill levelLine_Left;
    readonly Fill levelLine_Right;
    readonly Node stop;
    readonly Picture levelImage;
    readonly Label levelText;
    readonly Picture levelMark;
    readonly MapChest Reward_1;
    readonly MapChest Reward_2;

    public LevelMapRow(Action playNext, Action boxClosed)
    {
        // Added first, so that the road and the stop are drawn over it.
        Add(scenery);
        Add(Half(Anchor.Bottom).As(out levelLine_Top));
        Add(Half(Anchor.Top).As(out levelLine_Bottom));
        Add(
            new Node
            {
                Footpath(Anchor.Right).As(out levelLine_Left),
                Footpath(Anchor.Left).As(out levelLine_Right),
                // Above the next row's road, which would otherwise cut into the light.
                new Picture(new RaysArt(Palette.Gold), 330)
                    .OnLayer(Layer.MapMarks)
                    .As(out backgroundImage),
                (
                    stop = new FaceButton(
                        playNext,
                        new Picture().Stretched().As(out levelImage),
                        new Label("", Lettering.Title).Sized(110, 0).At(0, 6).As(out levelText),
                        new Picture().As(out levelMark)
                    )
                        .Sized(164, 160)
                        .OnLayer(Layer.MapMarks)
                ),
                new MapChest(1, boxClosed).As(out Reward_1),
                new MapChest(2, boxClosed).As(out Reward_2),
            }.As(out TitlePanel)
        );
    }

    public void Fill(int level, int cleared, int levelMax)
    {
        // The bends repeat every Trail.Period levels, and the road art below takes the same
        // remainder so that stop and road meet.
        var x = Trail.XAt(level % Trail.Period);
        TitlePanel.At(x, 0);
        scenery.Fill(level, isLast: level == levelMax);

        // The road ends at the last level and starts at level 1, so those rows lack their upper or
        // lower half.
        levelLine_Top.Active = level < levelMax;
        // With 7 cleared, both halves at level 7 are travelled, but at level 8 only the lower one
        // is, so the travelled road stops at the next level.
        levelLine_Top.Art = new TrailArt(level % Trail.Period, Upwards: true, Travelled: level <= cleared);
        levelLine_Bottom.Active = level > 1;
        levelLine_Bottom.Art = new TrailArt(
            level % Trail.Period,
            Upwards: false,
            Travelled: level - 1 <= cleared
        );

        // Keeps the chest within 410 of the row's middle. With the stop at x = -250, the larger of
        // -226 and -160 is -160, which puts the chest at -410. The right side mirrors this. Both
        // chests are filled before their Active is read for the footpaths.
        Reward_1.At(MathF.Max(-ChestDistance, -FarthestChest - x), 0).Fill(level, cleared);
        Reward_2.At(MathF.Min(ChestDistance, FarthestChest - x), 0).Fill(level, cleared);
        (levelLine_Left.Active, levelLine_Right.Active) = (Reward_1.Active, Reward_2.Active);
        levelLine_Left.Color = levelLine_Right.Color = level <= cleared ? Hue.Amber.Lip : Hue.Slate.Base;

        levelText.Text = $"{level}";
        // With 0 cleared, level 1 is Next. Once all levels are cleared, no row is.
        Wear(
            level <= cleared ? Cleared
            : level - 1 == cleared ? Next
            : Locked
        );
    }

    static Picture Half(Vector2 pivot) => new Picture { Size = TrailArt.Size }.Pivoted(pivot);

    /// <summary>
    /// Its length is 226 - 50 = 176, and Fill does not shorten it when a chest is drawn closer to
    /// the stop.
    /// </summary>
    static Fill Footpath(Vector2 pivot) =>
        new Fill(Hue.Slate.Base).Sized(ChestDistance - 50, 18).Pivoted(pivot).At(0, -30);

    void Wear(Look look)
    {
        levelImage.Scaled(look.Scale).Art = new SlabArt(look.Hue);
        levelText.Scaled(look.Scale).Color = look.Ink;
        // Only the next level has rays and takes presses, so playNext needs no level number.
        backgroundImage.Active = stop.TakesHits = look == Next;
        // Size and place are set in both branches, because a recycled row may still carry the
        // other mark's.
        if (look == Next)
            levelMark.Sized(120).At(0, 122).Art = Icons.Mascot;
        else
            levelMark.Sized(58).At(60, -50).Art = look == Cleared ? Icons.Star : Icons.Lock;
    }

    /// <summary>
    /// Being a record, it compares by value, so the three looks must differ in at least one member
    /// for the tests in Wear to tell them apart.
    /// </summary>
    sealed record Look(Hue Hue, float Scale, SKColor Ink);
}
