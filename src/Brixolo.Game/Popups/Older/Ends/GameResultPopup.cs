namespace Brixolo.Game.Popups;

/// <summary>What the lost game came to, on the way to the result screen, which tells the rest.</summary>
public sealed class GameResultPopup : GamePopup
{
    public Label textScore = null!;
    public Label textStars = null!;
    public Label textBest = null!;

    bool leaving;

    public GameResultPopup() => backButton = LoadScene_ResultScene;

    /// <summary>A game whose result has been seen is over, even one the pause ended, and is not taken up again.</summary>
    public void LoadScene_ResultScene()
    {
        if (leaving)
            return;
        leaving = true;
        PlayExits.EndSavedGame();
        SoundManager.Instance.PlayEffect(SoundList.items_dice_02);
        PlayManager.Instance.stars = UserProgress.Current.Stars;
        PlayManager.Instance.LoadScene(Data.scene_result);
    }

    protected override void Start()
    {
        var score = PlayManager.Instance.score;
        textScore.Text = Utility.ChangeThousandsSeparator(score);
        textStars.Text = Utility.ChangeThousandsSeparator(UserProgress.Current.Stars);
        textBest.Text = "Best " + Utility.ChangeThousandsSeparator(Math.Max(score, GameData.BestScore));
    }

    public static GameResultPopup Build()
    {
        var popup = new GameResultPopup();
        var card = new Card("Well played!", hue: Hue.Amber)
        {
            new Showcase(Icons.TrophyGold, height: 260),
            new Label("0", Lettering.Score).Hugging().As(out popup.textScore),
            new Row(gap: 60)
            {
                new Amount(Icons.Star, new Label("0", Lettering.Number).Hugging().As(out popup.textStars)),
                new Amount(
                    Icons.TrophyGold,
                    new Label("", Lettering.Number.Colored(Palette.Gold)).Hugging().As(out popup.textBest)
                ),
            },
            Buttons.Primary("See results", popup.LoadScene_ResultScene, Icons.Podium),
        };
        popup.panel = card;
        return popup.With(card);
    }
}
