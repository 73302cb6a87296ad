namespace Brixolo.Game.Style;

/// <summary>Sorting orders, back to front. A scene's own nodes are at 0.</summary>
public static class Layer
{
    public const int MapMarks = 5;
    public const int Dragged = 10;
    public const int Comments = 20;
    public const int BoosterDimmer = 30;
    public const int Highlight = 40;
    public const int Blockers = 50;
    public const int Banner = 60;
    public const int SettingsButton = 70;

    /// <summary>The level-complete and restart panels, which a popup may open over.</summary>
    public const int Panels = 80;
    public const int Popups = 100;

    /// <summary>Above the popups, since they are where coins are won and spent.</summary>
    public const int CoinCounter = 110;
    public const int FlyIns = 120;
    public const int Dialogs = 130;
    public const int Developer = 140;
    public const int Curtain = 150;
    public const int Advert = 160;
    public const int Toast = 170;
    public const int DropDown = 30000;
}
