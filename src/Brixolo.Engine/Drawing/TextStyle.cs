namespace Brixolo.Engine.Drawing;

public enum TextAlign
{
    Left,
    Centre,
    Right,
}

/// <param name="Font">A packaged font file.</param>
/// <param name="Size">The em size in canvas units.</param>
public sealed record TextStyle(string Font, float Size, SKColor Color)
{
    public SKColor Outline { get; init; }

    /// <summary>Drawn just below the letters.</summary>
    public SKColor Shadow { get; init; }

    /// <summary>Extra room after each letter, in ems.</summary>
    public float Spacing { get; init; }

    public bool Bold { get; init; }
    public bool Italic { get; init; }

    public TextStyle Sized(float size) => this with { Size = size };

    /// <summary>Itself in its own colour, as most labels are, so that laying one out makes no new style.</summary>
    public TextStyle Colored(SKColor color) => color == Color ? this : this with { Color = color };
}
