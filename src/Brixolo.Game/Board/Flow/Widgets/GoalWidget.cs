namespace Brixolo.Game.Board;

/// <summary>The goal row: where the player is and what to do, a bar, and the thing being collected.</summary>
public class GoalWidget : Node
{
    public const float RowY = 628;
    public static readonly Vector2 IconPosition = new(IconX, RowY);

    protected const float Left = -492;
    const float IconX = 452;
    const float BarEnd = IconX - 58;
    const float FlashTime = 1;

    readonly Node Effect_GetStars;
    readonly Routine flash;
    readonly Node icon;

    /// <param name="wordsWidth">The room kept for the title and the task.</param>
    public GoalWidget(Label title, Node task, Node icon, Hue hue, float wordsWidth = 320)
    {
        var barWidth = BarEnd - Left - wordsWidth;
        flash = new Routine(this);
        this.icon = icon;
        Bar = new ProgressBar(barWidth, 56, hue);
        this.At(0, RowY)
            .With(
                title.Pivoted(Anchor.Left).At(Left, 22),
                task.Pivoted(Anchor.Left).At(Left, -24),
                Bar.At(BarEnd - barWidth / 2, 0),
                icon.At(IconX, 2),
                new Sparks(count: 8, reach: 84).As(out Effect_GetStars).At(IconX, 0).Hidden()
            );
    }

    public ProgressBar Bar { get; }

    public static Label Words(string text) =>
        new Label(text, Lettering.Small.Colored(Palette.SoftText)).Hugging();

    public virtual void Show(int count, int goal)
    {
        // Stars past the goal carry over to the next stage; this one only reads full.
        Bar.SetText(goal > 0 ? Math.Min(count, goal) : count, goal);
        Bar.SetValue(goal > 0 ? (float)count / goal : 0, count, goal);
    }

    /// <summary>Greets stars that have landed.</summary>
    public void Flash()
    {
        Effect_GetStars.Active = false;
        Effect_GetStars.Active = true;
        icon.Scaled(1.25f).ScaleTo(1, 0.4f).Ease(Ease.OutBack);
        flash.Stop();
        flash.Delay(FlashTime).Then(() => Effect_GetStars.Active = false);
    }
}
