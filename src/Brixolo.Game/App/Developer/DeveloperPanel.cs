/*
 * Shows one page at a time and refreshes the visible read-outs each frame. DeveloperScreen must
 * first set Debug_Panel and fill pages and readOuts. Opening a page closes them all before showing
 * the chosen one, and closing the panel leaves the page number as it was.
 */
namespace Brixolo.Game.App;

/// <summary>Three pages of switches and read-outs. It stays open, on its page, across scene loads.</summary>
public sealed class DeveloperPanel : Node, IEveryFrame, IBackKeyTaker
{
    public Node Debug_Panel = null!;
    public readonly List<(SlabButton Tab, Node Page)> pages = [];
    public readonly List<(Label Label, Func<string> Read)> readOuts = [];

    int debug_Pandel_Page = 1;

    public void Debug_Open_DebugPanel()
    {
        Debug_Panel.Active = true;
        Debug_Open_DebugSettings(debug_Pandel_Page);
    }

    /// <param name="page">Counted from 1.</param>
    public void Debug_Open_DebugSettings(int page)
    {
        debug_Pandel_Page = page;
        Debug_Close_DebugSettings();
        pages[page - 1].Page.Active = true;
        pages[page - 1].Tab.Recolor(Hue.Violet);
    }

    public void Debug_Close_DebugPanel()
    {
        Debug_Panel.Active = false;
        Debug_Close_DebugSettings();
    }

    public void Debug_Close_DebugSettings()
    {
        foreach (var (tab, page) in pages)
        {
            page.Active = false;
            tab.Recolor(Hue.Slate);
        }
    }

    public void DebugButton_journey_test_play_level(int level)
    {
        // Overwrites the Journey progress so that the chosen level comes next: level 5 stores 4,
        // and level 1 stores 0.
        JourneyProgress.Completed = Math.Max(0, level - 1);
        GameManager.Instance.game_mode = GameManager.Instance.game_mode_old = PlayMode.Journey;
        PlayManager.Instance.LoadScene(Data.scene_play);
        Debug_Close_DebugPanel();
    }

    public bool TakeBackKey()
    {
        // Read before closing, which would clear it; a panel already closed returns false and
        // leaves the key to others.
        var wasOpen = Debug_Panel.Active;
        Debug_Close_DebugPanel();
        return wasOpen;
    }

    public void Update()
    {
        foreach (var (label, read) in readOuts)
            if (label.IsShown)
                label.Text = read();
    }
}
