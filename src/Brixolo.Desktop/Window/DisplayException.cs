namespace Brixolo.Desktop.Window;

/// <summary>The game cannot be shown. Throw it straight after the failed call, for SDL's own reason.</summary>
sealed class DisplayException(string problem)
    : Exception(SDL_GetError() is { Length: > 0 } reason ? $"{problem} ({reason})." : $"{problem}.");
