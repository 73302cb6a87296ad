namespace Brixolo.Game.Modes.CountDownFirst;

/// <summary>
/// One booster of the row: its slab with the stock on a badge, a plus once the stock is gone, and violet while it
/// is armed. The star brick's slot is a well that fills with the star bar; its slab comes up on a whole charge.
/// </summary>
public sealed class BoosterSlot : Node
{
    public const float Side = 150;
    const float IconSide = 104;
    const float ArmedScale = 1.12f;
    const float WellRim = 12;
    const float BurstReach = 90;
    static readonly Vector2 BadgeAt = new(-4, -6);

    public readonly FirstBooster booster;
    public readonly SlabButton button;
    readonly Badge count = new("");
    readonly Node plus = new Badge("", hue: Hue.Mint) { new Picture(Icons.Plus, 38) };
    readonly Fill starFill = new(Tints.StarCharge, Corner.Medium);
    readonly Sparks starBurst = new Sparks(count: 8, reach: BurstReach)
        .Named("EffectProgressBarStar")
        .Hidden();

    public BoosterSlot(FirstBooster booster, Sprite icon, Action<FirstBooster> press)
    {
        this.booster = booster;
        button = new SlabButton(Hue.Slate, () => press(booster), Corner.Large)
            .Sized(Side)
            .Showing(new Picture(icon, IconSide))
            .Named(ButtonName(booster));
        button.Face.Add(count.At(Anchor.TopRight, BadgeAt.X, BadgeAt.Y));
        button.Face.Add(plus.At(Anchor.TopRight, BadgeAt.X, BadgeAt.Y));
        this.Sized(Side);
        if (booster == FirstBooster.StarBrick)
            Add([
                // Before a whole charge the well itself answers, with what the star brick does.
                new Button(() => press(booster))
                    .With(new Well(Corner.Large).Stretched())
                    .Sized(Side)
                    .Named("StarBrickWell"),
                starFill,
                new Picture(icon, IconSide) { Alpha = 0.35f },
            ]);
        Add(button);
        // Over the slab too, which may have come up with the charge it marks.
        if (booster == FirstBooster.StarBrick)
            Add(starBurst);
    }

    public static string ButtonName(FirstBooster booster) => $"Booster_{booster}";

    /// <summary>A stock on the badge; an empty one shows the plus, which leads to the shop.</summary>
    public void ShowCount(int left)
    {
        count.Label.Text = $"{left}";
        count.Active = left > 0 || booster == FirstBooster.StarBrick;
        plus.Active = !count.Active;
    }

    /// <summary>The well fills a unit ahead of the bar's charge; the slab stands over it while a charge is held.</summary>
    public void ShowStars(int units)
    {
        // Inside the well's rim; its corners round off as far as its height allows.
        var inner = Side - 2 * WellRim;
        var height = inner * StarBrick.Fill(units);
        starFill.Sized(inner, height).At(0, (height - inner) / 2);
        button.Active = StarBrick.Charges(units) > 0;
        ShowCount(StarBrick.Charges(units));
    }

    public void BurstStars()
    {
        starBurst.Active = false;
        starBurst.Active = true;
    }

    /// <summary>Faded while it has nothing to work on, as the rotation has with a single falling brick.</summary>
    public void ShowUsable(bool usable) => button.Interactable = usable;

    public void ShowArmed(bool armed)
    {
        button.Recolor(armed ? Hue.Violet : Hue.Slate);
        SortingOrder = armed ? Layer.Highlight : null;
        this.ScaleTo(armed ? ArmedScale : 1, 0.2f).Ease(Ease.OutBack);
    }
}
