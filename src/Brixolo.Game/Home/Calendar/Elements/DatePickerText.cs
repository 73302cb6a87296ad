/*
 * Shows a text through a Label that it creates and replaces itself. The properties only store
 * values and call ApplyText, which rebuilds or updates the label from them. Link runs it for the
 * first time and again whenever the calendar's fonts change.
 */
namespace Brixolo.Game.Home;

[Flags]
public enum FontStyle
{
    Normal = 0,
    Bold = 1,
    Italic = 2,
    BoldAndItalic = Bold | Italic,
}

/// <summary>A text in the font of its calendar.</summary>
public class DatePickerText : DatePickerElement
{
    Label? mTextObject;

    public string Text
    {
        get;
        set => Apply(ref field, value);
    } = "";

    public SKColor Color
    {
        get;
        set => Apply(ref field, value);
    } = Palette.Text;

    public int TextSize
    {
        get;
        set => Apply(ref field, value);
    } = 14;

    public FontStyle FontStyle
    {
        get;
        set => Apply(ref field, value);
    }

    /// <summary>One of the nine <see cref="Anchor"/> points.</summary>
    public Vector2 Alignment
    {
        get;
        set => Apply(ref field, value);
    } = Anchor.Left;

    /// <summary>Carries the text in this element's place.</summary>
    public Node? ContentObject
    {
        get;
        set => Apply(ref field, value);
    }

    protected override void Link(DatePickerSettings main, DatePickerContent content)
    {
        main.TextTypeChanged += ApplyText;
        ApplyText();
    }

    protected override void Unlink(DatePickerSettings main, DatePickerContent content)
    {
        main.TextTypeChanged -= ApplyText;
        mTextObject?.Destroy();
    }

    void Apply<T>(ref T stored, T value)
    {
        if (Change(ref stored, value))
            ApplyText();
    }

    void ApplyText()
    {
        // Before the first frame there is no calendar to take a font from. Values set until then
        // are kept, and Link applies them.
        if (Main is null)
            return;
        var style = Main.Font with
        {
            Size = TextSize,
            Bold = FontStyle.HasFlag(FontStyle.Bold),
            Italic = FontStyle.HasFlag(FontStyle.Italic),
        };
        // Alignment.X is 0, 0.5 or 1, which becomes 0, 1 or 2 as a TextAlign.
        var (holder, align) = (ContentObject ?? this, (TextAlign)(Alignment.X * 2));
        // Holder and alignment are fixed when the label is made, so a change of either needs a new
        // one. With no label yet, null differs from the holder, which leads here too.
        if (mTextObject?.Parent != holder || mTextObject.Align != align)
        {
            mTextObject?.Destroy();
            mTextObject = holder.Attach(new Label(Text, style, align));
        }
        (mTextObject.Text, mTextObject.Style, mTextObject.Color) = (Text, style, Color);
        // The label spans the full width at the height Alignment.Y, so its width needs no extra
        // size and only TextSize is given.
        mTextObject.AnchorMin = Alignment with { X = 0 };
        mTextObject.AnchorMax = Alignment with { X = 1 };
        mTextObject.Pivoted(Alignment).Sized(0, TextSize);
    }
}
