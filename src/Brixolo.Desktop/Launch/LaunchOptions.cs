using Brixolo.Desktop.Window;

namespace Brixolo.Desktop.Launch;

sealed record LaunchOptions(string DataFolder, SurfaceChoice Surface, bool Developer);
