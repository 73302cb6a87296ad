namespace Brixolo.Game.Board;

/// <summary>The buttons under the board, and the arming of the booster that one of them asks for.</summary>
public sealed class BoosterBar() : Row(gap: 58)
{
    const float Room = 960;

    /// <summary>Dims all but the targets while a booster is armed. A tap on it calls the booster off.</summary>
    public Node boostersBlocker = null!;

    BoosterPreset? armed;

    static BoostersController Controller => BoostersController.Instance;

    IEnumerable<BoosterButton> Buttons => Children.OfType<BoosterButton>();

    public void Fill(GamePreset preset)
    {
        DestroyChildren();
        Controller.SetBoostersConfig(preset.BoosterConfigs);
        foreach (var config in preset.BoosterConfigs)
        {
            var button = Attach(new BoosterButton(config.booster, Layer.Highlight, preset.canBuyBoosters));
            button.Select += (booster, _) => OnBoosterSelected(booster);
            button.Cancel += OnBoosterDeselected;
        }
        SetScale(Size.X > Room ? Room / Size.X : 1);
    }

    public void Refresh()
    {
        foreach (var button in Buttons)
            button.UpdateButton();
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
        BaseGameController.Current?.HighlightBoosterTarget(preset.Type, false);
        Time.Scale = 1;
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

    void OnBoosterProceeded(BoosterPreset preset, bool succeed) => OnBoosterDeselected(preset);

    void OnBoosterPurchased(BoosterPreset preset)
    {
        OnBoosterSelected(preset);
        PopupManager.Instance?.CloseActivePopup();
    }
}
