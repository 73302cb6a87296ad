namespace Brixolo.Game.Style;

/// <summary>The kinds of button. Mint is the one obvious thing to press; sky is its alternative.</summary>
public static class Buttons
{
    public const float Width = 640;
    public const float HalfWidth = 372;
    public const float Height = 150;
    public const float IconSide = 104;

    public static SlabButton Primary(string text, Action onClick, Sprite? icon = null) =>
        Worded(Hue.Mint, text, onClick, icon);

    public static SlabButton Secondary(string text, Action onClick, Sprite? icon = null) =>
        Worded(Hue.Sky, text, onClick, icon);

    public static SlabButton Worded(Hue hue, string text, Action onClick, Sprite? icon = null)
    {
        var button = new SlabButton(hue, onClick).Sized(Width, Height);
        if (icon is not null)
            button.Showing(new Picture(icon, 68));
        return button.Showing(new Label(text, Lettering.Button).Hugging());
    }

    /// <summary>Leads to an advert, and says so.</summary>
    public static SlabButton Advert(string text, Action onClick) => Primary(text, onClick, Icons.Video);

    public static SlabButton Icon(Sprite glyph, Action onClick, Hue? hue = null, float side = IconSide) =>
        new SlabButton(hue ?? Hue.Slate, onClick, side * 0.3f)
            .Sized(side)
            .Showing(new Picture(glyph, side * 0.58f));

    public static SlabButton Close(Action onClick) => Icon(Icons.Close, onClick, Hue.Coral, 96);

    /// <summary>For the answer that should not tempt, such as declining.</summary>
    public static FaceButton Quiet(string text, Action onClick) =>
        Flat(new Label(text, Lettering.Name.Colored(Palette.SoftText)), onClick, height: 100);

    /// <summary>Opens a page or an address; hidden when there is none.</summary>
    public static FaceButton Link(string text, string url, Action onClick)
    {
        var button = Flat(new Label(text, Lettering.Detail.Colored(Hue.Sky.Light)), onClick, height: 84);
        button.Active = url.Length > 0;
        return button;
    }

    static FaceButton Flat(Label label, Action onClick, float height) =>
        new FaceButton(onClick, new Fill(Palette.Shelf, Corner.Pill).Stretched(), label).Sized(
            label.TextSize.X + height * 0.8f,
            height
        );
}
