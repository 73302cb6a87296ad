namespace Brixolo.Game.Style;

/// <summary>A picture shown off before a sunburst, for the top of a card.</summary>
public sealed class Showcase : Node
{
    public Showcase(Node subject, float height = 320) =>
        this.Sized(height)
            .With(new Picture(new RaysArt(Palette.Gold.Opacity(0.5f)), height * 1.45f), subject);

    public Showcase(Sprite subject, float height = 320)
        : this(new Picture(subject, height * 0.8f), height) { }
}
