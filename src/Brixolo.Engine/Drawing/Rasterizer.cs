namespace Brixolo.Engine.Drawing;

/// <summary>What does the drawing behind a GL context.</summary>
public static class Rasterizer
{
    // The names that GL gives its renderer when it draws on the processor.
    static readonly string[] SoftwareNames =
    [
        "llvmpipe",
        "softpipe",
        "swrast",
        "software rasterizer",
        "gdi generic",
        "apple software renderer",
    ];

    /// <summary>
    /// A GL that draws on the processor costs many times what the CPU surface does, which also redraws only what
    /// changed.
    /// </summary>
    public static bool IsSoftware(string glRenderer) =>
        SoftwareNames.Any(name => glRenderer.Contains(name, StringComparison.OrdinalIgnoreCase));
}
