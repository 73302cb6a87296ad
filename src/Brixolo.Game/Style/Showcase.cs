namespace Brixolo.Game.Style;

/// <summary>A picture shown off before a sunburst, for the top of a card.</summary>
public sealed class Showcase : Node
{
    /// <summary>Where nothing stands close by, the rays may reach this far beyond the picture.</summary>
    public const float FreeSpill = 110;

    /// <summary>Stops short of a card's title plate.</summary>
    const float CardSpill = 54;

    public Showcase(Node subject, float height = 320, float spill = CardSpill) =>
        this.Sized(height)
            .With(new Picture(new RaysArt(Palette.Gold.Opacity(0.5f)), height + 2 * spill), subject);

    public Showcase(Sprite subject, float height = 320, float spill = CardSpill)
        : this(new Picture(subject, height * 0.8f), height, spill) { }
}
