/*
 * Hands the arguments over and returns the game's exit code.
 */
using Brixolo.Desktop.Launch;

return CommandLine.Run(args, DesktopApp.Run);
