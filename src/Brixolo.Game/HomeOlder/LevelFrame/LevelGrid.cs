namespace Brixolo.Game.HomeOlder;

/// <summary>
/// The level frame's "grid": its levels in rows, each open once the one before has stars. A press on an open
/// level offers it in the play menu.
/// </summary>
public sealed class LevelGrid : GamePopup
{
    public const int Levels = 20;
    const int InARow = 5;
    const float Side = 130;

    public static readonly GamePopupTemplate Template = new("grid", Build);

    public readonly List<SlabButton> levels = [];

    LevelGrid() => backButton = Hide;

    public static string StarsKey(int level) => $"LevelStars_{level}";

    public static int StarsOf(int level) => Prefs.Current.GetInt(StarsKey(level));

    public override void ShowBeforeAnimation()
    {
        var reached = GameLevelManager.LastReachedLevel;
        foreach (var (index, button) in levels.Index())
            button.Recolor(
                index + 1 < reached ? Hue.Mint
                : index + 1 == reached ? Hue.Amber
                : Hue.Slate
            );
    }

    /// <summary>Ignored while another popup stands over the grid, and for a level not yet reached.</summary>
    public void OnLevelClicked(int number)
    {
        if (GamePopupManager.Instance?.OpenCopy(PopupPlayMenu.Template.Name) is not null)
            return;
        if (number > GameLevelManager.LastReachedLevel)
        {
            PanelShop.Refuse("Win the level before it first.");
            return;
        }
        SoundManager.Instance.PlayEffect(SoundList.sound_common_btn_in);
        // Without the frame's manager, as when the grid is opened alone, the level is simply offered.
        if (GameLevelManager.Instance is { } manager)
            manager.OpenMenuPlay(number);
        else
            PopupPlayMenu.Offer(number);
    }

    static LevelGrid Build()
    {
        var grid = new LevelGrid();
        var card = new Card("Levels", grid.Hide, Hue.Sky)
        {
            Enumerable
                .Range(1, Levels)
                .Chunk(InARow)
                .Select(row => new Row(16) { row.Select(level => Level(grid, level)) }),
        };
        grid.panel = card;
        return grid.With(card);
    }

    static Node Level(LevelGrid grid, int level)
    {
        var button = new SlabButton(Hue.Slate, () => grid.OnLevelClicked(level), Corner.Small)
            .Sized(Side)
            .Showing(new Label($"{level}", Lettering.Number.Sized(56)).Hugging())
            .Named($"Button_Level_{level}");
        grid.levels.Add(button);
        return button;
    }
}
