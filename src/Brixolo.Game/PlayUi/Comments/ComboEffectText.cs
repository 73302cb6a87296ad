/*
 * Pops up a text for a stroke of luck or for several stars won at once. LuckyBonus and
 * GetStarBonus go through TryStart, which drops a call while its starter is cooling down; Lucky
 * and GetStar skip that check. Both ways end in Show, which animates the text and then clears
 * isLucky or isGetStar, raised when the text was asked for.
 */
namespace Brixolo.Game.PlayUi;

/// <summary>
/// GetStar casts a number to this enum, so the order matters: Double must stay 1, and Hexa must
/// stay last.
/// </summary>
public enum Bonus
{
    Lucky,
    Double,
    Triple,
    Quadra,
    Penta,
    Hexa,
}

/// <summary>The bonus texts: one for luck, and one for each size of a star gain from two to six or more.</summary>
public sealed class ComboEffectText : Node
{
    const float Cooldown = 1.8f;

    public bool isLucky;
    public bool isGetStar;

    readonly Dictionary<Bonus, Node> texts = [];
    readonly HashSet<Bonus> coolingDown = [];

    public ComboEffectText()
    {
        foreach (var bonus in Enum.GetValues<Bonus>())
        {
            var words = new Label($"{bonus}!", Lettering.Shout.Colored(Palette.Gold));
            var (icon, name) =
                bonus == Bonus.Lucky ? (Icons.Sparkle, "imageLucky") : (Icons.Star, $"imageGetStar_{bonus}");
            texts[bonus] = Attach(new Amount(icon, words).Named(name).Hidden());
        }
    }

    public void LuckyBonus()
    {
        if (!TryStart(Bonus.Lucky))
            return;
        Lucky();
        // Luck turned away by the cooldown has returned above and is not counted.
        PlayManager.Instance.countLuckyBonus++;
    }

    /// <param name="starter">Each starter has a cooldown of its own; the stars alone pick the text.</param>
    public void GetStarBonus(Bonus starter, int getStars)
    {
        if (TryStart(starter))
            GetStar(getStars);
    }

    /// <summary>
    /// Lets luck show again before its 1.8 s are over; star starters have to wait theirs out.
    /// </summary>
    public void NextTurnReady() => coolingDown.Remove(Bonus.Lucky);

    public void UIReset()
    {
        texts[Bonus.Lucky].KillTweens();
        texts[Bonus.Lucky].SetScale(0);
    }

    public void Lucky()
    {
        isLucky = Active = true;
        Show(Bonus.Lucky, () => isLucky = false).Forget();
    }

    public void GetStar(int getStars)
    {
        if (getStars < 2)
            return;
        isGetStar = Active = true;
        // Two stars give 1, which is Double; six give 5, which is Hexa, and Math.Min holds nine
        // there too.
        var bonus = (Bonus)Math.Min(getStars - 1, (int)Bonus.Hexa);
        // The flag is already up during this second, so isGetStar stays true for about 2.5 s in
        // all.
        Delay(1).Then(() => Show(bonus, () => isGetStar = false).Forget());
    }

    protected override void Awake() => UIReset();

    protected override void OnDisable()
    {
        foreach (var text in texts.Values)
            text.KillTweens();
    }

    bool TryStart(Bonus starter)
    {
        // Add returns false if the starter is already in the set, so one call both tests and
        // starts the cooldown.
        if (!coolingDown.Add(starter))
            return false;
        DelayWhileAlive(Cooldown).Then(() => coolingDown.Remove(starter));
        return true;
    }

    async Task Show(Bonus bonus, Action done)
    {
        await NextFrame();
        SoundManager.Instance.PlayEffect(SoundList.sound_play_sfx_allclearbonus0);
        var text = texts[bonus];
        text.KillTweens();
        text.Faded(1).Scaled(0).Active = true;
        text.ScaleTo(1, 0.2f)
            .Ease(Ease.OutBack)
            .Then(() => text.FadeTo(0, 0.25f).Ease(Ease.OutCubic).After(1.25f));
        await Delay(1.5f);
        done();
        text.Hidden().Faded(1);
    }
}
