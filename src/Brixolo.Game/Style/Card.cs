namespace Brixolo.Game.Style;

/// <summary>A popup's body: a column under a title plate, as tall as its content.</summary>
public class Card : Column
{
    public const float StandardWidth = 880;

    /// <summary>The width of what fills a standard card from margin to margin.</summary>
    public const float InnerWidth = StandardWidth - 110;

    public Card(string title, Action? onClose = null, Hue? hue = null, float width = StandardWidth)
        : base(gap: 36)
    {
        Padding = (120, 60);
        Breadth = width;
        TakesHits = true;
        Title = new Label(title, Lettering.Title).Sized(520, 0).At(0, 8);
        Add(new Picture(new PanelArt()).Floating().Stretched());
        Add(new Slab(hue ?? Hue.Violet).Floating().Sized(580, 140).At(Anchor.Top).With(Title));
        if (onClose is not null)
            Add(Buttons.Close(onClose).Floating().At(Anchor.TopRight, -36, -24));
    }

    public Label Title { get; }
}

/// <summary>A sentence or two inside a card.</summary>
public sealed class Caption : Label
{
    public Caption(string text)
        : base(text, Lettering.Body) => Wrapped(Card.InnerWidth);
}
