namespace Brixolo.Desktop.Window;

static class GraphicsDevice
{
    // Every Linux driver for a graphics card makes one of these; the second is an older driver's own.
    static readonly string[] LinuxDevices = ["/dev/dri", "/dev/nvidiactl"];

    /// <summary>False only where it is certain that there is none, so that GL could draw in software alone.</summary>
    public static bool MayBePresent =>
        !OperatingSystem.IsLinux() || LinuxDevices.Any(path => Directory.Exists(path) || File.Exists(path));
}
