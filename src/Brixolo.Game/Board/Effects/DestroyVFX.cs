namespace Brixolo.Game.Board;

/// <summary>The blast: a fireball, then a shock wave that reaches the neighbours as they break.</summary>
public sealed class DestroyVFX : Node
{
    public DestroyVFX(Vector2 size, Artwork? wave = null)
    {
        Size = size;
        Add(new Flash(Icons.Blast, size.X * 1.15f, 0.5f));
        Add(new Flash(wave ?? Icons.Ring, size.X * 1.6f, 0.5f, delay: 0.12f).Tinted(Hue.Amber.Light));
        Add(new Splinters(Hue.Amber.Base, count: 14, reach: size.X * 0.8f));
        Add(new Splinters(Hue.Coral.Base, count: 9, reach: size.X * 0.55f));
    }

    /// <summary>The blast on hexagonal cells, whose wave is a hexagon.</summary>
    public static DestroyVFX Hexagonal(Vector2 size) => new(size, HexWaveArt.Instance);
}
