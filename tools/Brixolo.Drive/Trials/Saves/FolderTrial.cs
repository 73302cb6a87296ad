namespace Brixolo.Drive;

/// <summary>A hostile store met in a hostile folder on the real disk, where the game must save or refuse.</summary>
static class FolderTrial
{
    /// <summary>One hostile store in this many; the rest stay in memory, which is quicker.</summary>
    public const int Share = 10;

    public static void Run(Round round, int seed)
    {
        // The folder is played on the figure board's save, so another board's save is one that is not the figure board's.
        var store = new HostileStore(seed, Boards.Default);
        var fault = HostileFolder.For(seed / Share);
        var folder = fault.Make(store.Text);
        try
        {
            if (fault.Refusal is { } words)
                Refused(folder, words);
            else
                PlayedOn(round, seed, store, fault, folder);
            round.Tally.Count($"Folder with {fault.Name}");
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    static void PlayedOn(Round round, int seed, HostileStore store, HostileFolder fault, string folder)
    {
        Prefs? last = null;
        round.Play(
            seed,
            script =>
            {
                new HostileVisit(script, round.Tally).Run(store);
                script.Run("quit");
                last = script.Game.Prefs;
            },
            new DriveOptions { DataFolder = folder, Seed = seed }
        );
        fault.Check(folder, last!);
    }

    static void Refused(string folder, string words)
    {
        try
        {
            new Driver(new DriveOptions { DataFolder = folder }).Dispose();
        }
        catch (DataFolderException refusal)
        {
            if (refusal.Message.Contains(words) && !refusal.Message.Contains('\n'))
                return;
            throw new Fault($"The refusal of {folder} does not name its cause: {refusal.Message}");
        }
        throw new Fault($"The game started on {folder}, which can never take a save.");
    }
}
