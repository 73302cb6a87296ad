namespace Brixolo.Game.Board;

/// <summary>The buttons under the board, and the arming of the booster that one of them asks for.</summary>
public sealed class BoosterBar : Row, IEveryFrame
{
    const float Room = 960;
    const float Spacing = 58;

    /// <summary>Dims all but the targets while a booster is armed. A tap on it calls the booster off.</summary>
    public Node boostersBlocker = null!;

    /// <summary>Where the panels go that say what to tap while a booster is armed, one for each button.</summary>
    public Node hintsParent = null!;

    public IPlayScreen screen = IPlayScreen.None;

    readonly Node boostersParent_1;
    readonly Node boostersParent;
    BoosterPreset? armed;
    bool isResting;

    // The bar rests and wakes on most moves, and nothing but the bar holds its fade.
    Tween? fade;

    public BoosterBar()
        : base(Spacing) =>
        this.With(new Row().As(out boostersParent_1), new Row(Spacing).As(out boostersParent));

    static BoostersController Controller => BoostersController.Instance;

    IEnumerable<BoosterButton> Buttons => boostersParent_1.Concat(boostersParent).Cast<BoosterButton>();

    public void Fill(GamePreset preset)
    {
        boostersParent_1.DestroyChildren();
        boostersParent.DestroyChildren();
        hintsParent.DestroyChildren();
        boostersParent.Active = preset.BoosterConfigs.Count > 1;
        Controller.SetBoostersConfig(preset.BoosterConfigs);
        foreach (var (index, config) in preset.BoosterConfigs.Index())
        {
            var parent = index == 0 ? boostersParent_1 : boostersParent;
            var button = parent.Attach(
                new BoosterButton(config.booster, Layer.Highlight, preset.canBuyBoosters)
            );
            button.Select += (booster, _) => OnBoosterSelected(booster);
            button.Cancel += OnBoosterDeselected;
            hintsParent.Add(new BoosterHint(config.booster));
        }
        SetScale(Size.X > Room ? Room / Size.X : 1);
    }

    public void Refresh()
    {
        foreach (var button in Buttons)
            button.UpdateButton();
    }

    // The screen takes no press for some seconds after a booster, so the buttons should not look ready.
    public void Update()
    {
        if (isResting == screen.IsBlocked)
            return;
        isResting = !isResting;
        this.FadeTo(ref fade, isResting ? FaceButton.DisabledAlpha : 1, 0.15f).Unscaled();
    }

    public void SetRaycast(bool value)
    {
        foreach (var button in Buttons)
            button.SetRaycast(value);
    }

    public void OnBoosterSelected(BoosterPreset preset)
    {
        if (BoostersController.UsesLeft(preset) == 0)
        {
            BoostersController.OpenStore(preset);
            return;
        }
        if (BaseGameController.Current is not { IsBoosterRunning: false } board)
            return;
        Disarm();
        Controller.CurrentBooster = armed = preset;
        board.isUsingBooster = true;
        ButtonOf(preset)?.Highlight();
        HintOf(preset)?.Active = true;
        boostersBlocker.Active = true;
        board.HighlightBoosterTarget(preset.Type, true);
    }

    public void OnBoosterDeselected(BoosterPreset preset)
    {
        if (armed != preset)
            return;
        armed = null;
        boostersBlocker.Active = false;
        ButtonOf(preset)?.Deselect();
        HintOf(preset)?.Active = false;
        BaseGameController.Current?.HighlightBoosterTarget(preset.Type, false);
        BaseGameController.Current?.CheckNoUsingBooster();
    }

    public void Disarm()
    {
        if (armed is not null)
            OnBoosterDeselected(armed);
    }

    protected override void Awake()
    {
        Controller.BoosterProceeded += OnBoosterProceeded;
        Controller.BoosterPurchased += OnBoosterPurchased;
    }

    protected override void OnDestroy()
    {
        Controller.BoosterProceeded -= OnBoosterProceeded;
        Controller.BoosterPurchased -= OnBoosterPurchased;
    }

    BoosterButton? ButtonOf(BoosterPreset preset) =>
        Buttons.FirstOrDefault(button => button.Preset == preset);

    BoosterHint? HintOf(BoosterPreset preset) =>
        hintsParent.Children.OfType<BoosterHint>().FirstOrDefault(hint => hint.Preset == preset);

    void OnBoosterProceeded(BoosterPreset preset, bool succeed) => OnBoosterDeselected(preset);

    void OnBoosterPurchased(BoosterPreset preset)
    {
        OnBoosterSelected(preset);
        PopupManager.Instance?.CloseActivePopup();
    }
}
