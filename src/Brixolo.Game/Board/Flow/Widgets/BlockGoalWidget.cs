namespace Brixolo.Game.Board;

/// <summary>In place of the bar, a count for each colour of fixed block that has to go.</summary>
public sealed class BlockGoalWidget : GoalWidget
{
    static readonly Hue[] Hues = [Hue.Slate, Hue.Coral, Hue.Amber, Hue.Mint, Hue.Sky, Hue.Violet, Hue.Ground];

    readonly List<(int Colour, int Goal, Label Text, Node Tick, Node Slab)> subGoals = [];

    const float SlabSide = 88;
    const float TextWidth = 80;
    const float FaceSide = 52;

    /// <param name="face">
    /// The block a colour stands for, on a board whose blocks are not the figure board's; the slab then shows it
    /// beside its count.
    /// </param>
    public BlockGoalWidget(Label title, IReadOnlyList<int> goal_Block_Sub, Func<int, Node>? face = null)
        : base(title, Words("Free the blocks"), new Node(), Hue.Amber)
    {
        Bar.Active = false;
        var row = Attach(new Row(gap: 8).Pivoted(Anchor.Right).At(-Left, 0));
        foreach (var (colour, goal) in goal_Block_Sub.Index().Where(sub => sub.Item > 0))
        {
            var text = new Label("", Lettering.Outlined).Sized(TextWidth, 0).Named("txtGoal_Block_Sub");
            var tick = new Picture(Icons.TickBadge, 40).Named("imageGoal_Block_Sub_Checker");
            var slab = new Slab(face is null ? Hues[colour] : Hue.Slate, Corner.Small)
                .Named("Goal_Block_Sub")
                .Sized(face is null ? SlabSide : SlabSide + FaceSide, SlabSide)
                .With(tick.At(Anchor.TopRight, -8, -8));
            if (face is null)
                slab.Add(text);
            else
                slab.With(
                    face(colour).At(Anchor.Left, FaceSide / 2 + 10, 0),
                    text.At(Anchor.Right, -TextWidth / 2 - 4, 0)
                );
            subGoals.Add((colour, goal, text, tick, slab));
            row.Add(slab);
        }
    }

    public void Show(IReadOnlyList<int> count_Block_Sub)
    {
        foreach (var (colour, goal, text, tick, _) in subGoals)
        {
            text.Text = $"{count_Block_Sub[colour]}/{goal}";
            tick.Active = count_Block_Sub[colour] >= goal;
        }
    }

    /// <summary>Where a freed block of this colour flies to, if the goal asks for any.</summary>
    public Vector2? SubGoalPosition(int colour) =>
        subGoals
            .Where(sub => sub.Colour == colour)
            .Select(sub => (Vector2?)sub.Slab.WorldPosition)
            .FirstOrDefault();
}
