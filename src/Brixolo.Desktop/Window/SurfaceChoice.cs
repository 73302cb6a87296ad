namespace Brixolo.Desktop.Window;

enum SurfaceChoice
{
    /// <summary>GL on a graphics card, and the CPU surface where GL would itself run on the processor.</summary>
    Best,
    Cpu,
    Gl,
}
