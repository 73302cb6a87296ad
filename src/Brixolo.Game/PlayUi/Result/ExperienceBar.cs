/*
 * Animates experience into the level bar and carries any surplus over into the next level. GetExp
 * fills the bar in one step when the total stays below PlayerMaxExp; otherwise it fills to the
 * top, calls LevelUp and calls itself with the rest. sliderAnim covers a single fill, while
 * isExpAnimation covers the whole chain and is what CtrResult waits for.
 */
namespace Brixolo.Game.PlayUi;

/// <summary>The player's level, and the experience towards the next.</summary>
public sealed class ExperienceBar : Behaviour
{
    const float FillTime = 0.5f;

    public ProgressBar slideExpBar = null!;
    public Label textLv = null!;
    public Node levelupText = null!;
    public bool isExpAnimation;

    bool sliderAnim;

    public void GetExp(float addexp)
    {
        Log.Info("addexp : " + addexp);
        // A call during a fill is dropped, not queued.
        if (sliderAnim)
            return;
        sliderAnim = isExpAnimation = true;
        var total = GameData.PlayerExp + addexp;
        if (total < GameData.PlayerMaxExp)
        {
            GameData.PlayerExp = total;
            FillTo(total).Then(() => isExpAnimation = false);
            return;
        }
        // With a maximum of 100, 80 points and 50 added, the bar fills to 100, the level rises and
        // GetExp(30) follows. A total of exactly 100 levels up and stops at 0.
        FillTo(GameData.PlayerMaxExp)
            .Then(() =>
            {
                LevelUp();
                isExpAnimation = total > GameData.PlayerMaxExp;
                if (isExpAnimation)
                    GetExp(total - GameData.PlayerMaxExp);
            });
    }

    public void LevelUp()
    {
        SoundManager.Instance.PlayEffect(SoundList.sound_result_sfx_levelup);
        // The check keeps a second level-up from starting another endless fade on the same text.
        if (!levelupText.Active)
        {
            levelupText.Active = true;
            levelupText.FadeTo(1, 0.25f).Ease(Ease.Linear).Loop(backAndForth: true);
        }
        GameData.PlayerLevel++;
        GameData.PlayerExp = 0;
        // Called again as a plain redraw, for the new level and the emptied bar.
        Awake();
    }

    protected override void Awake()
    {
        Show(GameData.PlayerExp);
        textLv.Text = $"{GameData.PlayerLevel}";
    }

    /// <summary>
    /// Clears sliderAnim before the caller's own follow-up runs; otherwise the nested GetExp would
    /// be turned away.
    /// </summary>
    Tween FillTo(float exp) =>
        this.TweenValue(slideExpBar.Value * GameData.PlayerMaxExp, exp, FillTime, Show)
            .Ease(Ease.Linear)
            .Then(() => sliderAnim = false);

    void Show(float exp)
    {
        slideExpBar.Jump(exp / GameData.PlayerMaxExp);
        slideExpBar.SetText(
            (int)MathF.Round(slideExpBar.Value * GameData.PlayerMaxExp),
            (int)GameData.PlayerMaxExp
        );
    }
}
