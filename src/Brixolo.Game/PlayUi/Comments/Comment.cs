namespace Brixolo.Game.PlayUi;

/// <summary>A word of praise that flashes over the board.</summary>
public sealed class Comment((string Words, Hue Hue)[] choices) : Label("", Lettering.Shout)
{
    public static readonly (string Words, Hue Hue)[] ForScores =
    [
        ("Nice!", Hue.Mint),
        ("Great!", Hue.Sky),
        ("Super!", Hue.Amber),
        ("Lovely!", Hue.Coral),
        ("Brilliant!", Hue.Violet),
    ];

    public static readonly (string Words, Hue Hue)[] ForCombos =
    [
        ("On a roll!", Hue.Amber),
        ("Amazing!", Hue.Coral),
        ("Unstoppable!", Hue.Sky),
    ];

    /// <summary>Each call hides it again after its own time, even when a later one has just shown it.</summary>
    public void Flash(float hold) => FlashCo(hold).Forget();

    async Task FlashCo(float hold)
    {
        await DelayWhileAlive(0.01f);
        var (words, hue) = Rng.Pick(choices);
        (Text, Color, Active) = (words, hue.Light, true);
        this.Scaled(0.4f).ScaleTo(1, 0.2f).Ease(Ease.OutBack);
        this.At(0, 0).MoveYTo(50, hold);
        this.Faded(1).FadeTo(0, 0.12f).After(hold - 0.12f);
        await DelayWhileAlive(hold);
        Active = false;
    }
}

/// <summary>A score that rises from where it was won, and goes by itself.</summary>
sealed class FloatingNumber(int number) : Label($"+{number}", Lettering.Shout.Sized(64).Colored(Palette.Gold))
{
    protected override void Awake()
    {
        this.OnLayer(Layer.Comments).Scaled(0.5f).ScaleTo(1, 0.2f).Ease(Ease.OutBack);
        this.MoveYTo(110, 0.8f).Ease(Ease.OutCubic);
        this.FadeTo(0, 0.25f).After(0.55f).Then(Destroy);
    }
}
