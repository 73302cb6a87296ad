/*
 * Runs the end-of-game screen in a fixed order. Awake takes the outcome, stores it and prepares
 * the scores and the bonus; Start then sets off ShowResultCo, which reveals the scores, the tiles
 * and at last either the bonus or the exit buttons. When the bonus is claimed, its Claimed event
 * brings up the exits instead. isShow is true while a reveal is running and keeps Escape from
 * leaving in the middle of it. The ways out end in Leave, which loads the next scene.
 */
namespace Brixolo.Game.PlayUi;

/// <summary>The end of a game: reveals the score and the records, offers the bonus and leads on.</summary>
public sealed class CtrResult : Node, IEveryFrame
{
    const float Beat = 0.2f;

    public readonly ResultScores scores = new();
    public readonly ResultBonus bonus = new();
    public readonly ExperienceBar experience = new();
    public Node Object_Normal = null!;
    public Node starObject = null!;
    public Label textStars = null!;
    public Node StageLevelObject = null!;
    public Label textStageLevel = null!;
    public Node buttonHome = null!;
    public Node buttonRestart = null!;

    GameOutcome outcome = null!;
    bool isShow;

    public void Button_ClickHome() => Click_Home();

    public void Button_ClickReplay() => RePlay();

    public void Click_Home() => Leave(Data.scene_home, SoundList.items_dice_03);

    public void Click_Play() => Leave(Data.scene_play, SoundList.items_dice_03);

    /// <summary>
    /// Differs from Click_Play in raising isSaveGameStart before the scene loads, and in playing no
    /// sound.
    /// </summary>
    public void RePlay()
    {
        PlayManager.Instance.isSaveGameStart = true;
        Leave(Data.scene_play, sound: null);
    }

    public void InterstitialClosed_Result_RePlay(string advertiser) => AfterInterstitial(advertiser, RePlay);

    public void InterstitialClosed_Result_Home(string advertiser) =>
        AfterInterstitial(advertiser, Click_Home);

    public void Update()
    {
        if (!isShow && Keyboard.Current.WentDown(Key.Escape))
            Click_Home();
    }

    protected override void Awake()
    {
        // Must come before Store, which overwrites the stored records that the outcome may take as
        // its "before" values. The other way round, a new best would be compared with itself and
        // not count as a record.
        outcome = GameOutcome.OfLastGame();
        outcome.Store();
        // These start at scale 0 and are grown later. The bonus tile is missing from the list
        // because bonus.Prepare shrinks it.
        foreach (var later in (Node[])[starObject, StageLevelObject, buttonHome, buttonRestart])
            later.SetScale(0);
        textStars.Text = $"{outcome.stars}";
        textStageLevel.Text = "Lv. " + outcome.stageLevel;
        // An endless game has no stars, stages or bonus for them: its score and the best are all it shows.
        starObject.Active = StageLevelObject.Active = bonus.coinObject.Active = outcome.keepsStars;
        scores.bestLevelObject.Active = outcome.keepsStars;
        scores.Prepare(outcome);
        bonus.Prepare(outcome);
        bonus.Claimed += OnBonusClaimed;
    }

    protected override void Start()
    {
        GameManager.Instance.switchHomeSceneForLeaderboard = false;
        // Not awaited, so the rest of Start runs while the score is still counting up.
        ShowResultCo().Forget();
        Object_Normal.Active = outcome.gameMode != PlayMode.DailyChallenge;
        outcome.Report();
        ThemeSkins.DropUnowned();
        Ranking.Current.LogIn_GameService();
    }

    /// <summary>
    /// The closing is reported first, then the scene change is asked for, and the advert cooldown
    /// is reset last, for both replay and home.
    /// </summary>
    static void AfterInterstitial(string advertiser, Action goOn)
    {
        AdvertControl.Current.OnInterstitialClosed(advertiser, "Resume Game ");
        goOn();
        AdvertControl.Current.Reset_CooldownTimes_Ads();
    }

    static void Grow(Node button) => button.ScaleTo(1, 0.25f).Ease(Ease.OutCubic);

    async Task ShowResultCo()
    {
        isShow = true;
        await scores.Reveal();
        SoundManager.Instance.StopEffectLoop();
        scores.CheckMyRank();
        // Passes at once unless the experience bar is filling; a fill that runs over several
        // levels is waited for to its end.
        await Until(() => !experience.isExpAnimation);
        foreach (var tile in (Node[])[starObject, StageLevelObject, bonus.coinObject])
        {
            await Delay(Beat);
            tile.ScaleTo(1, Beat).Ease(Ease.OutBack);
        }
        await Delay(Beat);
        // With no stars there is nothing to claim, so Claimed would not come and the exits have to
        // be shown here.
        await (outcome.stars > 0 ? bonus.Offer() : ShowExits());
        scores.CheckMyRank();
        // The outcome took its copy of the stage level in Awake, so clearing the progress does not
        // change what the screen shows.
        UserProgress.Current.Stage_Level = 0;
        UserProgress.Current.Stage_Exp = 0;
        isShow = false;
    }

    /// <summary>
    /// After an advert the exits grow at once. The delayed call still follows, but then it only
    /// scales to 1 what is already there; after a plain claim it is what brings the buttons up, one
    /// second later.
    /// </summary>
    void OnBonusClaimed(bool afterAdvert)
    {
        if (afterAdvert)
        {
            Grow(buttonHome);
            Grow(buttonRestart);
        }
        ShowButtomHomeRestart().Forget();
    }

    async Task ShowButtomHomeRestart()
    {
        isShow = true;
        await Delay(1);
        await ShowExits();
        isShow = false;
    }

    async Task ShowExits()
    {
        Grow(buttonHome);
        await Delay(0.1f);
        Grow(buttonRestart);
    }

    void Leave(string scene, string? sound)
    {
        // Stops the animations below this node before the scene is changed, so that none goes on
        // working on nodes that are being left.
        foreach (var node in Descendants())
            node.KillTweens();
        Outside.Haptics.Emphasis();
        if (sound is not null)
            SoundManager.Instance.PlayEffect(sound);
        PlayManager.Instance.LoadScene(scene);
    }
}
