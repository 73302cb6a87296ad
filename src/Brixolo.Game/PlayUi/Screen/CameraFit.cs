namespace Brixolo.Game.PlayUi;

/// <summary>How much of the world a camera must take in on a screen taller than the canvas.</summary>
public static class CameraFit
{
    /// <summary>Half the height in view, in world units, for a screen's width over its height.</summary>
    public static float OrthographicSize(float aspect) =>
        aspect switch
        {
            < 0.47f => 7.8f,
            > 0.47f and < 0.48f => 7.6f,
            > 0.48f and < 0.495f => 7.4f,
            > 0.495f and < 0.55f => 7.2f,
            _ => 6.4f,
        };
}
