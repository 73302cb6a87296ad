namespace Brixolo.Game.Home;

/// <summary>The pages from left to right.</summary>
public enum HomePage
{
    Main,
    Classic,
    Journey,
    Daily,
    Records,
}

/// <summary>The bar along the bottom, whose highlight slides with the pages.</summary>
public sealed class TabBar : Node
{
    const float Height = 180;
    const float TabWidth = 214;
    const float IconY = 26;
    const float Lift = 14;

    /// <summary>The live home's tabs; the older home orders its pages otherwise.</summary>
    public static readonly IReadOnlyList<(string Name, Sprite Icon)> LiveTabs =
    [
        ("Home", Icons.Home),
        ("Classic", Icons.TabClassic),
        ("Journey", Icons.TabJourney),
        ("Daily", Icons.TabDaily),
        ("Records", Icons.TabRecords),
    ];

    /// <summary>Both homes keep the calendar fourth, where the tab shows the day of the month.</summary>
    const int DailyTab = 3;

    readonly int tabCount;

    readonly Node highlight = new Slab(Hue.Violet, Corner.Medium).Sized(TabWidth - 10, Height + 70);
    readonly List<(Picture Icon, Label Name)> faces = [];

    public TabBar(Pager pager, IReadOnlyList<(string Name, Sprite Icon)>? tabs = null)
    {
        tabs ??= LiveTabs;
        tabCount = tabs.Count;
        this.Sized(Viewport.CanvasSize.X, Height).At(Anchor.Bottom, 0, Height / 2);
        // Deep enough to reach the bottom of a window that is taller than the canvas.
        Add(
            new Fill(Hue.Ground.Lip) { Bleed = Bleed.Sideways, TakesHits = true }
                .Sized(Viewport.CanvasSize.Y)
                .Pivoted(Anchor.Top)
                .At(Anchor.Top)
        );
        Add(highlight);
        for (var page = 0; page < tabs.Count; page++)
        {
            var (name, icon, target) = (tabs[page].Name, tabs[page].Icon, page);
            var (picture, label) = (new Picture(icon, 100), new Label(name, Lettering.Tab).At(0, -48));
            faces.Add((picture, label));
            Add(
                new FaceButton(() => pager.GoToPage(target), picture, label)
                    .Sized(TabWidth, Height)
                    .At(XOf(page), 0)
                    .Named(tabs == LiveTabs ? $"Page_{(HomePage)page}" : $"Page_{page + 1}")
            );
        }
        faces[DailyTab].Icon.Add(DayOfMonth.At(0, -10));
        pager.Moved += Follow;
    }

    public Label DayOfMonth { get; } = new("", Lettering.Detail.Sized(46));

    float XOf(float place) => (place - (tabCount - 1) / 2f) * TabWidth;

    void Follow(float place)
    {
        highlight.At(XOf(Math.Clamp(place, 0, tabCount - 1)), -10);
        for (var i = 0; i < faces.Count; i++)
        {
            var (icon, name) = faces[i];
            var nearness = MathF.Max(0, 1 - MathF.Abs(place - i));
            icon.At(0, IconY + Lift * nearness).SetScale(float.Lerp(0.76f, 1, nearness));
            icon.Color = name.Color = nearness > 0.5f ? Palette.Text : Palette.MutedText;
        }
        DayOfMonth.Color = faces[DailyTab].Icon.Color;
    }
}
