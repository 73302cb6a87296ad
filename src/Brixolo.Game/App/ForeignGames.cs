namespace Brixolo.Game.App;

/// <summary>
/// Games that another board saved, met in this board's file when a player has copied one save over another.
/// This board cannot play them, so they are left as they are, and the player is told what stays unused.
/// </summary>
static class ForeignGames
{
    public static void Tell(SessionSetup setup, Prefs prefs)
    {
        var own = setup.Launch.Presets.Select(preset => preset.name).ToHashSet();
        var others = Boards
            .All.Where(board =>
                board != setup.Board
                && board.Launch.Presets.Any(preset => !own.Contains(preset.name) && prefs.HasKey(preset.name))
            )
            .Select(board => board.Title)
            .ToList();
        if (others is [])
            return;
        var boards = others is [var one] ? one : $"{string.Join(", ", others[..^1])} and {others[^1]}";
        Log.Warning($"The save holds games of {boards}, which are left as they are.");
        // Two lines, which is what the note has room for.
        SaveNotices.Pin($"This save also holds games of {boards}. They are kept, but not played here.");
    }
}
