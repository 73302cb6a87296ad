namespace Brixolo.Game.Home;

/// <summary>The pieces that the home pages show their numbers on.</summary>
static class Tiles
{
    /// <summary>The width of what fills a page from margin to margin.</summary>
    public const float PageWidth = 1000;
    public const float Gap = 16;

    public static float WidthOf(int inRow) => (PageWidth + Gap) / inRow - Gap;

    public static Label Value() => new("", Lettering.Number);

    public static Label PageTitle(string text) =>
        new Label(text, Lettering.Title).Sized(700, 0).At(0, TopBar.Y);

    /// <summary>Words between two rules.</summary>
    public static Node Heading(Label words, float room = 220)
    {
        var rule = (PageWidth - room) / 2 - Gap;
        return new Node
        {
            new Fill(Palette.Rim, Corner.Pill).Sized(rule, 5).Pivoted(Anchor.Left).At(Anchor.Left, Gap),
            words,
            new Fill(Palette.Rim, Corner.Pill).Sized(rule, 5).Pivoted(Anchor.Right).At(Anchor.Right, -Gap),
        }.Sized(PageWidth, 84);
    }

    /// <summary>An icon, with a caption and a value beside it.</summary>
    public static Node Wide(Sprite icon, string caption, Label value, float width, float height = 156) =>
        Plate(width, height)
            .With(
                new Picture(icon, height * 0.62f).At(Anchor.Left, height * 0.55f, 4),
                Caption(caption).At(height * 0.42f, height * 0.23f),
                value.Sized(width - height * 1.3f, 0).At(height * 0.42f, -height * 0.13f)
            );

    /// <summary>An icon, with a value and a caption beneath it.</summary>
    public static Node Tall(Sprite icon, string caption, Label value, float width, float height = 280) =>
        Plate(width, height).With(TallFace(icon, caption, value, width, height));

    public static Node[] TallFace(
        Sprite icon,
        string caption,
        Label value,
        float width,
        float height = 280
    ) =>
        [
            new Picture(icon, height - 160).At(0, 60),
            value.Sized(width - 40, 0).At(Anchor.Bottom, 0, 100),
            Caption(caption).At(Anchor.Bottom, 0, 46),
        ];

    public static Picture Plate(float width, float height) =>
        new Picture(new PlateArt(Hue.Slate.Base)).Sized(width, height);

    static Label Caption(string text) => new(text, Lettering.Small.Colored(Palette.SoftText));
}
