using Brixolo.Game.App;

namespace Brixolo.Desktop.Launch;

sealed record LaunchOptions(string DataFolder, bool Software, bool Developer, BoardChoice Board);
