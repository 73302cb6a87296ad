/*
 * Carries the parsed choices from CommandLine to DesktopApp and its window.
 */
using Brixolo.Desktop.Window;
using Brixolo.Game.App;

namespace Brixolo.Desktop.Launch;

sealed record LaunchOptions(string DataFolder, SurfaceChoice Surface, bool Developer, BoardChoice Board);
