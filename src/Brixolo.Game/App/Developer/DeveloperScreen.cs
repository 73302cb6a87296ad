/*
 * Builds the developer panel's nodes: a small button that opens it, and a hidden layer with a
 * dimmer and a card of tabs and pages. Build makes the pages first, and AddPage registers each tab
 * with its page in panel.pages. Lines and Line lay out the rows and put their read-outs in
 * panel.readOuts, which the panel refreshes as it runs. What a press does stays in the rows'
 * delegates and in DeveloperPanel.
 */
namespace Brixolo.Game.App;

static class DeveloperScreen
{
    const float Width = 930;
    const float PageHeight = 1340;
    const float LineGap = 12;
    const float Margin = 28;
    const float KeyHeight = 80;
    const int LevelsInARow = 8;

    public static DeveloperPanel Build()
    {
        var panel = new DeveloperPanel().Stretched().OnLayer(Layer.Developer);
        var tabs = new Row(gap: 15);
        var body = new Node().Sized(Width, PageHeight);
        AddPage("Adverts", Lines(panel, AdvertRows.All));
        AddPage("Player", Lines(panel, PlayerRows.All));
        AddPage("Progress", [.. Lines(panel, ProgressRows.All), Levels(panel)]);
        AddPage("Gallery", Lines(panel, HomeOlder.GalleryRows.All(panel)));
        return panel.With(
            // In the strip above the top bar, which no screen uses.
            new FaceButton(
                panel.Debug_Open_DebugPanel,
                new Fill(Hue.Slate.Base, Corner.Pill).Stretched(),
                new Picture(Icons.Wrench, 30)
            )
                .Sized(120, 36)
                .At(Anchor.Top, 0, -18),
            new Node
            {
                new Dimmer(),
                new Card("Developer", panel.Debug_Close_DebugPanel, Hue.Slate, Width + 70) { tabs, body }.At(
                    0,
                    -60
                ),
            }
                .Stretched()
                .As(out panel.Debug_Panel)
                .Hidden()
        );

        void AddPage(string title, Node[] lines)
        {
            // Taken before the page is added, so the first page gets 1, as
            // Debug_Open_DebugSettings counts. Each tab's handler captures its own number.
            var number = panel.pages.Count + 1;
            var tab = Key(title, () => panel.Debug_Open_DebugSettings(number)).Sized(225, 100);
            var page = new Column(LineGap) { lines }
                .Pivoted(Anchor.Top)
                .At(Anchor.Top)
                .Hidden();
            tabs.Add(tab.Named($"{nameof(panel.Debug_Open_DebugSettings)}_{number}"));
            body.Add(page.Named($"Debug_Settings_{number}"));
            panel.pages.Add((tab, page));
        }
    }

    static Node[] Lines(DeveloperPanel panel, DeveloperRow[] rows) =>
        [.. rows.Select(row => Line(panel, row))];

    static Node Line(DeveloperPanel panel, DeveloperRow row)
    {
        const float FirstLineY = -54;
        const float CaptionAboveY = -38;
        const float KeyGap = 12;
        var caption = new Label(row.Caption, Lettering.Tab, TextAlign.Left);
        var keys = row
            .Buttons.Select(button => Key(button.Text, button.Press).Named(row.NameOf(button)))
            .ToList();
        // Gaps lie only between keys: three keys of 130 take 390 + 24 = 414. The Max keeps a row
        // without keys from counting a gap of -12.
        var keysWidth = keys.Sum(key => key.Size.X) + KeyGap * Math.Max(0, keys.Count - 1);
        // A row of many keys would cover its caption, so it goes under it.
        var keysBelow = Margin + caption.TextSize.X + KeyGap + keysWidth + 16 > Width;
        // With keys 414 wide, a caption of 460 just fits, as 28 + 460 + 12 + 414 + 16 = 930. A
        // wider one moves up to -38 and the keys drop to -122.
        var (captionY, keysY) = keysBelow
            ? (CaptionAboveY, CaptionAboveY - KeyHeight - 4)
            : (FirstLineY, FirstLineY);
        // A read-out adds 35 to the height and keys below add 64, so a line with both is 211 high.
        var height = (row.ReadOut is null ? 112 : 147) + (keysBelow ? KeyHeight - 16 : 0);
        var line = new Well
        {
            caption.At(Anchor.TopLeft, Margin, captionY),
            new Row(KeyGap) { keys }
                .Pivoted(Anchor.Right)
                .At(Anchor.TopRight, -16, keysY),
        }.Sized(Width, height);
        if (row.ReadOut is var (name, read))
        {
            var label = new Label("", Lettering.Small.Colored(Palette.Gold), TextAlign.Left);
            // The label starts empty; DeveloperPanel.Update gives it text once it is shown.
            panel.readOuts.Add((line.Attach(label.At(Anchor.BottomLeft, Margin, 28).Named(name)), read));
        }
        return line;
    }

    /// <summary>
    /// Eight levels fill a row, so level 9 starts the second. The height is fixed and does not
    /// follow JourneyProgress.Limit.
    /// </summary>
    static Node Levels(DeveloperPanel panel) =>
        new Well
        {
            new Label("Play a Journey level", Lettering.Tab, TextAlign.Left).At(Anchor.TopLeft, Margin, -54),
            new Column(gap: 24)
            {
                Enumerable
                    .Range(1, JourneyProgress.Limit)
                    .Chunk(LevelsInARow)
                    .Select(levels => new Row(gap: 13) { levels.Select(level => LevelKey(panel, level)) }),
            }.At(0, -36),
        }.Sized(Width, 730);

    /// <summary>
    /// The size of 100 replaces the wider one from Key, so eight keys and seven gaps of 13 take 891
    /// of the 930 available.
    /// </summary>
    static SlabButton LevelKey(DeveloperPanel panel, int level) =>
        Key($"{level}", () => panel.DebugButton_journey_test_play_level(level))
            .Sized(100)
            .AlsoNamed(nameof(panel.DebugButton_journey_test_play_level))
            .Named($"{nameof(panel.DebugButton_journey_test_play_level)}_{level}");

    static SlabButton Key(string text, Action onClick)
    {
        // Hugging comes first, so that the label's size is that of its text. A text 100 wide gives
        // a key of 156, and one of 60 gets the minimum of 130.
        var label = new Label(text, Lettering.Tab).Hugging();
        return new SlabButton(Hue.Slate, onClick, Corner.Small)
            .Sized(MathF.Max(130, label.Size.X + 2 * Margin), KeyHeight)
            .Showing(label);
    }
}
