using Brixolo.Game.HomeOlder;

namespace Brixolo.Game.App;

/// <summary>
/// Holds a scene's older popups: their templates, the copies that are open, and the backdrop that darkens the
/// scene behind them. In the play scene an open popup holds the board.
/// </summary>
public sealed class GamePopupManager : Node, IOlderPopups, IBackKeyTaker
{
    /// <summary>The backdrop, the cut-out and the copies painted ahead come before the popups.</summary>
    const int OwnChildren = 3;

    public GamePopupTemplate? popup_coins_shop;
    public GamePopupTemplate? popup_boosters_shop;
    public GamePopupTemplate? popup_setting;
    public GamePopupTemplate? popup_piggyBank;
    public GamePopupTemplate? popup_gamePause;
    public GamePopupTemplate? popup_gameRestart;
    public GamePopupTemplate? popup_gameResult;
    public GamePopupTemplate? popup_gameContinue;
    public GamePopupTemplate? popup_rewardPopup;
    public GamePopupTemplate? popup_bonusSpin;
    public GamePopupTemplate? popup_dailyReward;

    /// <summary>The backdrop is never used.</summary>
    public bool noFade;
    public bool halfFade;
    public readonly PopupBackdrop fader = new();
    public readonly Node unmask = new HighlightFrame().Hidden();
    readonly Node paintedAhead = new Node().Hidden();
    public string lastPopup = "";

    bool awaitsDate;

    public GamePopupManager() => this.Stretched().OnLayer(Layer.Popups).With(fader, unmask, paintedAhead);

    public static GamePopupManager? Instance => Stage.Current.Find<GamePopupManager>();

    /// <summary>Shows the popup held in the field of that name.</summary>
    public void Show(string menuName)
    {
        if (Templates().FirstOrDefault(held => held.Field == menuName).Template is { } template)
            Show(template, createNewAnyway: false, onHide: null);
        else
            Log.Error($"This scene holds no older popup '{menuName}'.");
    }

    public GamePopup Show(GamePopupTemplate template, bool createNewAnyway, Action? onHide)
    {
        var popup = createNewAnyway ? null : OpenCopy(template.Name);
        var opening = popup is null || !popup.Active;
        if (popup is null)
            Add(popup = PaintedAhead(template.Name) ?? template.Build());
        if (!popup.noFade && !popup.halfFade)
            FadeIn();
        popup.Active = true;
        popup.OnHide = onHide;
        popup.ShowBeforeAnimation();
        if (opening)
            popup.PlayOpen();
        PopupNotices.Current.RaiseShow(popup.Name);
        HoldBoard();
        return popup;
    }

    /// <summary>The open copy of that name. One on its way out is not reused, so that its opening runs again.</summary>
    public GamePopup? OpenCopy(string name) => OpenPopups().LastOrDefault(popup => popup.Name == name);

    public bool IsAnyPopupOpen() => Children.Count > OwnChildren;

    public void ShowContinue() => popup_gameContinue?.Show();

    public void ShowPause() => popup_gamePause?.Show();

    public void ShowCoinsShop() => popup_coins_shop?.Show();

    public void ShowBoostersShop() => popup_boosters_shop?.Show();

    public void ShowRestart() => popup_gameRestart?.Show();

    public void ShowResult() => popup_gameResult?.Show();

    /// <summary>
    /// At home, opens the daily reward once a day has passed since the last claim. Before the reference date has
    /// come it looks with the time it has, and once more when the date comes.
    /// </summary>
    public void ShowDailyReward()
    {
        var time = GameManager.Instance.ReferenceTime;
        if (!time.dateReceived && !awaitsDate)
        {
            awaitsDate = true;
            time.OnDateReceived += OnDateReceived;
            Log.Info("The daily reward looks again once the reference date has come.");
        }
        var claimed = StoredDate.Read(RewardWeek.DateKey);
        if (PlayManager.GetSceneName() != Data.scene_home)
            return;
        if (claimed is { } last && time.serverTime - last < RewardWeek.Wait)
            return;
        popup_dailyReward?.Show();
    }

    /// <summary>Asked once however often the reward was looked for, and never for a manager that has gone.</summary>
    void OnDateReceived()
    {
        StopAwaitingDate();
        ShowDailyReward();
    }

    void StopAwaitingDate()
    {
        if (awaitsDate)
            GameManager.Instance.ReferenceTime.OnDateReceived -= OnDateReceived;
        awaitsDate = false;
    }

    public void FadeIn()
    {
        if (!noFade)
            fader.FadeTo(PopupBackdrop.Dim, PopupBackdrop.FadeTime);
    }

    public void FadeOut(string popupName = "", Action? callback = null)
    {
        if (!noFade)
            fader.FadeTo(0, PopupBackdrop.FadeTime, callback);
    }

    public void FadeOut_Half(string popupName = "", Action? callback = null) => FadeOut(popupName, callback);

    public void FadeOut_GameStart()
    {
        if (!noFade)
            fader.FadeTo(1, 0.01f);
    }

    public void FadeOut_GameClose()
    {
        if (!noFade)
            fader.FadeTo(1, 1.5f);
    }

    public void FadeIn_GameStart(string popupName = "", Action? callback = null)
    {
        if (!noFade)
            fader.FadeTo(0, 1.5f, callback);
    }

    public void FadeOut_TournamentStart()
    {
        if (!noFade)
            fader.FadeTo(0.1f, 1);
    }

    /// <summary>Lights a rectangle of the scene, given in canvas units around its centre, above the backdrop.</summary>
    public void SetUnMask(Vector2 center, Vector2 size)
    {
        unmask.Active = true;
        unmask.At(center.X, center.Y).Sized(size.X, size.Y);
    }

    public void HideMask() => unmask.Active = false;

    public bool TakeBackKey()
    {
        if (OpenPopups().LastOrDefault() is not { } top)
            return false;
        top.BackButton();
        return true;
    }

    /// <summary>A popup has begun to close; the last to close lets the board go.</summary>
    internal void AfterClose(GamePopup closing)
    {
        var open = OpenPopups().Count() + 1;
        var inHome = PlayManager.Instance.sceneType == SceneType.Home ? 1 : 0;
        if (PlayManager.Instance.sceneType == SceneType.Play && open <= 1)
            ReleaseBoard();
        // The shade stays while another popup does, the coin shop's too, so that none is left standing bare.
        if (!closing.noFade && inHome + 1 >= open)
            FadeOut(closing.Name);
    }

    protected override void Awake() => PopupNotices.Current.OnShowPopup += Remember;

    /// <summary>
    /// A hidden copy of each popup that asks for it, as it would open now, so that the still scene paints its art
    /// and the picture of its zoom ahead, and its first opening only copies them.
    /// </summary>
    protected override void Start()
    {
        foreach (var (_, template) in Templates())
            if (template is { PaintsAhead: true })
            {
                var copy = template.Build();
                paintedAhead.Add(copy);
                copy.ShowBeforeAnimation();
                copy.PaintAhead();
            }
    }

    GamePopup? PaintedAhead(string name) =>
        paintedAhead.Children.OfType<GamePopup>().FirstOrDefault(copy => copy.Name == name);

    protected override void OnDestroy()
    {
        PopupNotices.Current.OnShowPopup -= Remember;
        StopAwaitingDate();
    }

    void Remember(string name) => lastPopup = name;

    IEnumerable<GamePopup> OpenPopups() =>
        Children.OfType<GamePopup>().Where(popup => !popup.IsClosing && !popup.IsDestroyed);

    IEnumerable<(string Field, GamePopupTemplate? Template)> Templates() =>
        [
            (nameof(popup_coins_shop), popup_coins_shop),
            (nameof(popup_boosters_shop), popup_boosters_shop),
            (nameof(popup_setting), popup_setting),
            (nameof(popup_piggyBank), popup_piggyBank),
            (nameof(popup_gamePause), popup_gamePause),
            (nameof(popup_gameRestart), popup_gameRestart),
            (nameof(popup_gameResult), popup_gameResult),
            (nameof(popup_gameContinue), popup_gameContinue),
            (nameof(popup_rewardPopup), popup_rewardPopup),
            (nameof(popup_bonusSpin), popup_bonusSpin),
            (nameof(popup_dailyReward), popup_dailyReward),
        ];

    static void HoldBoard()
    {
        PlayManager.Instance.SceneCheck();
        if (PlayManager.Instance.sceneType != SceneType.Play)
            return;
        if (BaseGameController.Current is { } board)
        {
            (board as IOlderPopupBoard)?.PauseByPopup();
            board.isPopup = true;
        }
        GameManager.Instance.switch_ispopup = true;
    }

    static void ReleaseBoard()
    {
        if (BaseGameController.Current is { } board)
        {
            if (board.gameMode != PlayMode.Tutorial)
                (board as IOlderPopupBoard)?.ResetBoosterButtons();
            board.isPopup = false;
        }
        GameManager.Instance.switch_ispopup = false;
        // However the last popup closed, the next back key pauses again.
        CtrUI.instance?.EscapeClick();
    }
}
