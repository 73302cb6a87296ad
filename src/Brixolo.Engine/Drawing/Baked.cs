namespace Brixolo.Engine.Drawing;

/// <summary>An artwork as pixels.</summary>
sealed class Baked(Baked.Recipe key, SKImage image, Vector2 offset)
{
    public Recipe Key => key;

    /// <summary>None once the bakery has dropped it.</summary>
    public SKImage? Image { get; set; } = image;

    /// <summary>From the artwork's upper left corner to the image's, in pixels.</summary>
    public Vector2 Offset => offset;

    public long LastUsed { get; set; }

    /// <param name="Pixels">The size before the pose is applied.</param>
    /// <param name="Pose">The scale and turn that are painted in.</param>
    /// <param name="IsTrimmed">Its clear margins are left out of the image.</param>
    public readonly record struct Recipe(
        Artwork Art,
        SKColor Tint,
        Vector2 Pixels,
        Matrix3x2 Pose,
        bool IsTrimmed = true
    );
}

/// <summary>What a graphic remembers between frames, which saves the painter its look-ups.</summary>
public sealed class Easel
{
    internal Baked? Held;
    internal Baked? Upright;
    internal Matrix3x2 LastPose;
}
