namespace Brixolo.Game.Popups;

/// <summary>The top of a card: a picture among stars, which can make way for a prize. It comes to rest.</summary>
public sealed class PrizeStand : Node
{
    public const float Height = 420;
    public const float PrizeSide = 340;

    static readonly (float X, float Y, float Side, float Tilt)[] Stars =
    [
        (-250, 90, 84, 14),
        (245, 125, 104, -12),
        (265, -110, 62, 10),
        (-280, -90, 48, -16),
    ];

    readonly List<Node> stars;
    readonly Node subject;

    public PrizeStand(Node subject)
    {
        this.subject = subject;
        stars = [.. Stars.Select(star => new Picture(Icons.Star, star.Side).Rotated(star.Tilt))];
        this.Sized(Height).With(new Showcase(subject, Height)).Add(stars);
    }

    /// <summary>The card has appeared, and whatever is to happen on the stand can begin.</summary>
    public event Action? Enabled;

    /// <summary>Shakes what stands here, then puts a prize in its place.</summary>
    public async Task Unwrap(Node prize, float delay)
    {
        const float ShakeAngle = 7;
        subject
            .TweenValue(0, 1, delay, t => subject.Rotation = ShakeAngle * t * MathF.Sin(t * 4 * MathF.Tau))
            .Ease(Ease.Linear);
        await Delay(delay);
        subject.Active = false;
        Attach(prize).Scaled(0.8f).ScaleTo(1, 0.45f).Ease(Ease.OutBack);
        Sparkle();
    }

    public Sparks Sparkle() => Attach(new Sparks(count: 10, reach: 300));

    /// <summary>Clears the stand while a trophy flies in. Each tier has one more ring of sparks.</summary>
    public async Task Award(Trophy trophy)
    {
        const float FlightTime = 0.85f;
        var fronts = CommonUI.Current._GetTrophy_Game;
        Action<int, Vector2, Vector2?> fly = trophy switch
        {
            Trophy.Gold => fronts.GetItemTrophy_Gold,
            Trophy.Silver => fronts.GetItemTrophy_Silver,
            _ => fronts.GetItemTrophy_Bronze,
        };
        fly(1, Vector2.Zero, null);
        subject.ScaleTo(0, 0.25f).Ease(Ease.InBack).After(FlightTime - 0.4f);
        await Delay(FlightTime);
        Add(new Picture(Icons.Of(trophy), PrizeSide).Named($"ImageTrophy_{trophy}"));
        for (var ring = 1; ring <= (int)trophy + 1; ring++)
            Add(new Sparks(count: 4 + 4 * ring, reach: 170 + 80 * ring).Named($"EffectTrophy_{ring}"));
    }

    protected override void OnEnable()
    {
        foreach (var (i, star) in stars.Index())
        {
            var delay = 0.15f + 0.08f * i;
            star.Scaled(0).ScaleTo(1, 0.4f).Ease(Ease.OutBack).After(delay);
            star.MoveTo(new Vector2(Stars[i].X, Stars[i].Y), 0.5f).Ease(Ease.OutCubic).After(delay);
        }
        Enabled?.Invoke();
    }
}
