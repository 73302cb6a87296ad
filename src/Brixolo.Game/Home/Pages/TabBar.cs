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

    static readonly (HomePage Page, string Name, Sprite Icon)[] Tabs =
    [
        (HomePage.Main, "Home", Icons.Home),
        (HomePage.Classic, "Classic", Icons.TabClassic),
        (HomePage.Journey, "Journey", Icons.TabJourney),
        (HomePage.Daily, "Daily", Icons.TabDaily),
        (HomePage.Records, "Records", Icons.TabRecords),
    ];

    readonly Node highlight = new Slab(Hue.Violet, Corner.Medium).Sized(TabWidth - 10, Height + 70);
    readonly List<(Picture Icon, Label Name)> faces = [];

    public TabBar(Pager pager)
    {
        this.Sized(Viewport.CanvasSize.X, Height).At(Anchor.Bottom, 0, Height / 2);
        // Deep enough to reach the bottom of a window that is taller than the canvas.
        Add(
            new Fill(Hue.Ground.Lip) { Bleed = Bleed.Sideways, TakesHits = true }
                .Sized(Viewport.CanvasSize.Y)
                .Pivoted(Anchor.Top)
                .At(Anchor.Top)
        );
        Add(highlight);
        foreach (var (page, name, icon) in Tabs)
        {
            var (picture, label) = (new Picture(icon, 100), new Label(name, Lettering.Tab).At(0, -48));
            faces.Add((picture, label));
            Add(
                new FaceButton(() => pager.GoToPage((int)page), picture, label)
                    .Sized(TabWidth, Height)
                    .At(XOf((int)page), 0)
                    .Named($"Page_{page}")
            );
        }
        faces[(int)HomePage.Daily].Icon.Add(DayOfMonth.At(0, -10));
        pager.Moved += Follow;
    }

    public Label DayOfMonth { get; } = new("", Lettering.Detail.Sized(46));

    static float XOf(float place) => (place - (Tabs.Length - 1) / 2f) * TabWidth;

    void Follow(float place)
    {
        highlight.At(XOf(Math.Clamp(place, 0, Tabs.Length - 1)), -10);
        for (var i = 0; i < faces.Count; i++)
        {
            var (icon, name) = faces[i];
            var nearness = MathF.Max(0, 1 - MathF.Abs(place - i));
            icon.At(0, IconY + Lift * nearness).SetScale(float.Lerp(0.76f, 1, nearness));
            icon.Color = name.Color = nearness > 0.5f ? Palette.Text : Palette.MutedText;
        }
        DayOfMonth.Color = faces[(int)HomePage.Daily].Icon.Color;
    }
}
