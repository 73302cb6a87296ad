namespace Brixolo.Engine.Drawing;

/// <summary>An artwork as pixels, in a record that the bakery keeps and hands out again once it is dropped.</summary>
sealed class Baked
{
    public Recipe Key { get; private set; }

    public BakedImage Image { get; private set; }

    /// <summary>From the artwork's upper left corner to the image's, in pixels.</summary>
    public Vector2 Offset { get; private set; }

    public long Bytes { get; private set; }

    /// <summary>Whether it holds pixels, which it does not once the bakery has dropped it.</summary>
    public bool IsHeld { get; private set; }

    public long LastUsed { get; set; }

    public void Hold(Recipe key, BakedImage image, Vector2 offset, long bytes) =>
        (Key, Image, Offset, Bytes, IsHeld) = (key, image, offset, bytes, true);

    /// <summary>Lets go of the pixels and of the artwork, which a graphic may still ask for by this record.</summary>
    public void Drop()
    {
        Image.Dispose();
        (Key, Image, IsHeld) = (default, default, false);
    }

    /// <param name="Pixels">The size before the pose is applied.</param>
    /// <param name="Pose">The scale and turn that are painted in.</param>
    /// <param name="IsTrimmed">Its clear margins are left out of the image.</param>
    /// <param name="Number">What a number's art paints, so that one artwork paints every number; 0 for the rest.</param>
    public readonly record struct Recipe(
        Artwork Art,
        SKColor Tint,
        Vector2 Pixels,
        Matrix3x2 Pose,
        bool IsTrimmed = true,
        long Number = 0
    );
}

/// <summary>What a graphic remembers between frames, which saves the painter its look-ups.</summary>
public sealed class Easel
{
    internal Baked? Held;
    internal Baked? Upright;
    internal Matrix3x2 LastPose;
}
