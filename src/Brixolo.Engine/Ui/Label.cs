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

    // A number is shown from its value: a new one is painted with no string and no artwork of its own.
    Shown? number;
    NumberFit numberFit;
    string? numberText;

    public Label(string text, TextStyle style, TextAlign align = TextAlign.Centre)
    {
        Style = style;
        Color = style.Color;
        Align = align;
        Text = text;
    }

    /// <summary>What it shows. A number given to it is written out only when this is read.</summary>
    public string Text
    {
        get => number is { } shown ? numberText ??= shown.Format.Written(shown.Value) : field;
        set
        {
            if ((Change(ref number, null) | Change(ref field, value)) && Hugs)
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

    /// <summary>
    /// Shows a number on one line, as the format writes it, unless it reads so already. Returns whether what it
    /// reads changed.
    /// </summary>
    public bool ShowNumber(long value, NumberFormat format)
    {
        var shown = new Shown(value, format);
        if ((number is null && shown.Reads(Text)) || !Change(ref number, shown))
            return false;
        numberText = null;
        if (Hugs)
            Hug();
        return true;
    }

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

    protected internal override Rect PaintedRect => TextRect.Grown(TextLines.Margin(Style));

    protected internal override void Draw(Painter painter)
    {
        var tint = SKColors.White.WithAlpha(Color.Alpha);
        if (number is { } shown)
            painter.Artwork(easel, Fitted(Extent).Art, TextRect, tint, number: shown.Value);
        else if (Text.Length > 0)
            painter.Artwork(easel, Fitted(Extent).Art, TextRect, tint);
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

    (Artwork Art, Vector2 Size) Fitted(Vector2 box)
    {
        var ink = Color.WithAlpha(255);
        if (number is { } shown)
            return numberFit.Fit(shown.Value, shown.Format, Style, ink, Align, box);
        var wanted = new TextLayouts.Layout(Text, Style, ink, Align, box, Wraps);
        if (fitted is null || fittedFor != wanted)
            (fitted, fittedFor) = (TextLayouts.Current.Fit(wanted), wanted);
        return fitted.Value;
    }

    readonly record struct Shown(long Value, NumberFormat Format)
    {
        public bool Reads(string text)
        {
            Span<char> room = stackalloc char[NumberWriting.Room];
            return Format.Write(Value, room).SequenceEqual(text);
        }
    }
}
