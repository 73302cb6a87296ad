namespace Brixolo.Engine.Ui;

/// <summary>
/// Text, centred vertically in its rectangle and shrunk when it is too wide for it. Without a width it is
/// as wide as it needs, and is aligned on its position.
/// </summary>
public class Label : Graphic
{
    (TextArt Art, Vector2 Size)? fitted;
    TextLayouts.Layout fittedFor;
    readonly Easel easel = new();

    public Label(string text, TextStyle style, TextAlign align = TextAlign.Centre)
    {
        Style = style;
        Color = style.Color;
        Align = align;
        Text = text;
    }

    public string Text
    {
        get;
        set
        {
            if (Change(ref field, value) && Hugs)
                Hug();
        }
    }

    public TextStyle Style
    {
        get;
        set => Change(ref field, value);
    }

    public TextAlign Align { get; }

    /// <summary>The size of the text as it is drawn.</summary>
    public Vector2 TextSize => Fitted(Extent).Size;

    bool Wraps { get; set; }
    bool Hugs { get; set; }

    /// <summary>Keeps the rectangle as large as the text, so that a stack can make room for it.</summary>
    public Label Hugging()
    {
        Hugs = true;
        Hug();
        return this;
    }

    /// <summary>Breaks lines at a width. Without a height the rectangle grows with the text.</summary>
    public Label Wrapped(float width, float height = 0)
    {
        Wraps = true;
        this.Sized(width, height);
        return height > 0 ? this : Hugging();
    }

    protected internal override Rect PaintedRect => TextRect.Grown(Style.Size * 0.2f);

    protected internal override void Draw(Painter painter)
    {
        if (Text.Length > 0)
            painter.Artwork(easel, Fitted(Extent).Art, TextRect, SKColors.White.WithAlpha(Color.Alpha));
    }

    Rect TextRect
    {
        get
        {
            var (box, size) = (LocalRect, TextSize);
            return new Rect(box.Min + (box.Size - size) * new Vector2((int)Align / 2f, 0.5f), size);
        }
    }

    void Hug()
    {
        var size = Fitted(new Vector2(Wraps ? Size.X : 0, 0)).Size;
        Size = Wraps ? Size with { Y = size.Y } : size;
    }

    (TextArt Art, Vector2 Size) Fitted(Vector2 box)
    {
        var wanted = new TextLayouts.Layout(Text, Style, Color.WithAlpha(255), Align, box, Wraps);
        if (fitted is null || fittedFor != wanted)
            (fitted, fittedFor) = (TextLayouts.Current.Fit(wanted), wanted);
        return fitted.Value;
    }
}
