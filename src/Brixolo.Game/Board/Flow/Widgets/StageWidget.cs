namespace Brixolo.Game.Board;

/// <summary>The Classic stage bar, which leads to a locked gift that begins to open as the bar fills.</summary>
public sealed class StageWidget : GoalWidget
{
    const float NearlyThere = 0.8f;

    /// <summary>Beside the score.</summary>
    const float LegendY = 122;

    readonly Label textCurrentLevel;
    readonly Label textStarNumberBlock;
    readonly Node[] GiftBox;
    readonly Node imageGoalCurrentLevel_Lock;

    /// <param name="withPairLegend">The figure board's note of what a pair of bricks pays.</param>
    public StageWidget(bool withPairLegend = true)
        : this(
            new Label("", Lettering.Name, TextAlign.Left).Sized(200, 0),
            new Node(nameof(GiftBox)),
            withPairLegend
        ) { }

    StageWidget(Label title, Node gift, bool withPairLegend)
        : base(title, Words("Collect stars"), gift, Hue.Amber, wordsWidth: 230)
    {
        title.As(out textCurrentLevel);
        GiftBox = [new Picture(Icons.GiftViolet, 108), new Picture(Icons.GiftVioletOpen, 108).Hidden()];
        gift.With(GiftBox).Add(new Picture(Icons.Lock, 46).As(out imageGoalCurrentLevel_Lock).At(30, -28));
        textStarNumberBlock = new Label("", Lettering.Outlined).Sized(44, 0).At(0, 3);
        if (withPairLegend)
            Add(PairLegend(textStarNumberBlock).Pivoted(Anchor.Left).At(Left - 10, LegendY));
    }

    /// <summary>The number of the smallest merge, which is also what it scores.</summary>
    public void ShowStarNumber(int number) => textStarNumberBlock.Text = $"{number}";

    public void SetDiceImages_Goal(int stageLevel)
    {
        textCurrentLevel.Text = $"Lv.{stageLevel}";
        OpenGift(false);
        imageGoalCurrentLevel_Lock.Active = true;
    }

    /// <summary>While false, the gift stays as it is however full the bar.</summary>
    public bool CanOpen { get; set; } = true;

    public void Unlock() => imageGoalCurrentLevel_Lock.Active = false;

    public override void Show(int count, int goal)
    {
        base.Show(count, goal);
        if (CanOpen)
            OpenGift(Bar.Value >= NearlyThere);
    }

    static Node PairLegend(Label points) =>
        new Well
        {
            Words("A pair pays").At(0, 30),
            new Row(gap: 8)
            {
                new Slab(Hue.Chalk, Corner.Small) { points }
                    .Tinted(PlayColors.StarNumber)
                    .Sized(52)
                    .Named("imageStarNumberBlock"),
                Words("pts +"),
                new Picture(Icons.Star, 48),
            }.At(0, -21),
        }.Sized(234, 116);

    void OpenGift(bool open) => (GiftBox[0].Active, GiftBox[1].Active) = (!open, open);
}
