namespace Brixolo.Game.Board;

/// <summary>The Classic stage bar, which leads to a locked gift that begins to open as the bar fills.</summary>
public sealed class StageWidget : GoalWidget
{
    const float NearlyThere = 0.8f;

    readonly Label textCurrentLevel;
    readonly Label textStarNumberBlock;
    readonly Node[] GiftBox;
    readonly Node imageGoalCurrentLevel_Lock;

    public StageWidget()
        : this(new Label("", Lettering.Name, TextAlign.Left).Sized(200, 0), new Node(nameof(GiftBox))) { }

    StageWidget(Label title, Node gift)
        : base(title, Words("Collect stars"), gift, Hue.Amber, wordsWidth: 290)
    {
        title.As(out textCurrentLevel);
        GiftBox = [new Picture(Icons.GiftViolet, 108), new Picture(Icons.GiftVioletOpen, 108).Hidden()];
        gift.With(GiftBox).Add(new Picture(Icons.Lock, 46).As(out imageGoalCurrentLevel_Lock).At(30, -28));
        Add(
            new Slab(Hue.Chalk, Corner.Small)
            {
                new Label("", Lettering.Outlined).Sized(48, 0).At(0, 4).As(out textStarNumberBlock),
                new Picture(Icons.Star, 36).At(Anchor.TopRight, -2, -2),
            }
                .Tinted(PlayColors.StarNumber)
                .Sized(60)
                .At(Left + 244, 0)
                .Named("imageStarNumberBlock")
        );
    }

    /// <summary>The number at which a merged block turns into stars.</summary>
    public void ShowStarNumber(int number) => textStarNumberBlock.Text = $"{number}";

    public void SetDiceImages_Goal(int stageLevel)
    {
        textCurrentLevel.Text = $"Lv.{stageLevel}";
        OpenGift(false);
        imageGoalCurrentLevel_Lock.Active = true;
    }

    public void Unlock() => imageGoalCurrentLevel_Lock.Active = false;

    public override void Show(int count, int goal)
    {
        base.Show(count, goal);
        OpenGift(Bar.Value >= NearlyThere);
    }

    void OpenGift(bool open) => (GiftBox[0].Active, GiftBox[1].Active) = (!open, open);
}
