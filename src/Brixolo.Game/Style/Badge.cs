namespace Brixolo.Game.Style;

/// <summary>A small pill with a count or a short word.</summary>
public sealed class Badge : Node
{
    public const float Height = 68;

    public Badge(string text, float width = 68, Hue? hue = null, float height = Height)
    {
        Label = new Label(
            text,
            height < Height ? Lettering.Small.Colored(Palette.Text) : Lettering.Detail
        ).Sized(width - 20, 0);
        this.Sized(width, height)
            .With(
                new Fill(Palette.Text, Corner.Pill).Stretched(),
                new Fill((hue ?? Hue.Coral).Base, Corner.Pill).Stretched(4),
                Label
            );
    }

    public Label Label { get; }
}

/// <summary>An icon with its number beside it, such as a coin and a price.</summary>
public sealed class Amount : Row
{
    public Amount(Sprite icon, Label number)
        : base(gap: 14) => this.With(new Picture(icon, number.Style.Size * 1.3f), number.Hugging());
}
