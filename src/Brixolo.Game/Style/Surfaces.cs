namespace Brixolo.Game.Style;

/// <summary>The first node of every scene: the ground, out to the edges of the window.</summary>
public sealed class Backdrop : Picture
{
    public Backdrop()
        : base(GroundArt.Violet) => Bleed = Bleed.Window;
}

/// <summary>Darkens the whole window and keeps the pointer from what lies beneath.</summary>
public sealed class Dimmer : Fill
{
    public Dimmer()
        : base(Palette.Dimmer)
    {
        Bleed = Bleed.Window;
        TakesHits = true;
    }
}

/// <summary>Keeps the pointer from what lies beneath without being seen.</summary>
public sealed class Blocker : Node
{
    public Blocker()
    {
        Bleed = Bleed.Window;
        TakesHits = true;
    }
}

public sealed class Slab(Hue hue, float radius = Corner.Large) : Picture(new SlabArt(hue, radius));

/// <summary>A sunken area that groups what stands in it.</summary>
public sealed class Well(float radius = Corner.Medium) : Fill(Palette.Well, radius);

/// <summary>Empty room in a stack.</summary>
public sealed class Gap : Node
{
    public Gap(float size) => this.Sized(size);
}
