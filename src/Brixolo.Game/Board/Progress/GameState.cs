using System.Text.Json;
using System.Text.Json.Serialization;

namespace Brixolo.Game.Board;

/// <summary>One undo snapshot.</summary>
public sealed class GameSave
{
    public int score;
    public int[] field = [];
    public int[] nextBricks = [];
}

/// <summary>The saved game of one board. Its fields are the stored keys; each board adds its own in a subclass.</summary>
public class GameState
{
    /// <summary>The whole record is rewritten at every save, so the undo history must not grow with the game.</summary>
    public const int UndoDepth = 20;

    [JsonInclude]
    int score;

    [JsonInclude]
    int topScore;

    /// <summary>One integer a cell, at x × height + y; 0 is an empty cell.</summary>
    [JsonInclude]
    int[] field = [];

    [JsonInclude]
    int[] nextBricks = [];

    // Filled in by the JSON reader, which cannot set a read-only field.
#pragma warning disable IDE0044
    [JsonInclude]
    List<GameSave> fieldSaves = [];
#pragma warning restore IDE0044

    [JsonInclude]
    bool isGameOver;

    [JsonInclude]
    string themeId = "";

    [JsonInclude]
    int countContinue;

    [JsonInclude]
    int stars;

    /// <summary>Saves from before it was kept lack it, and a board without records writes none.</summary>
    [JsonInclude]
    [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
    Bests? bestsAtStart;

    public event Action? StateUpdate;

    /// <summary>A subclass's keys, kept so that a state read as this base class is stored again whole.</summary>
    [JsonExtensionData]
    public Dictionary<string, JsonElement>? OtherKeys { get; set; }

    public int Score
    {
        get => score;
        set
        {
            score = value;
            TopScore = topScore;
        }
    }

    public int TopScore
    {
        get => topScore;
        set
        {
            topScore = Math.Max(score, value);
            StateUpdate?.Invoke();
        }
    }

    public bool IsGameOver
    {
        get => isGameOver;
        set => isGameOver = value;
    }

    public string ThemeId
    {
        get => themeId;
        set => themeId = value;
    }

    public int CountContinue
    {
        get => countContinue;
        set => countContinue = value;
    }

    /// <summary>The records that this game has to beat.</summary>
    public Bests? BestsAtStart
    {
        get => bestsAtStart;
        set => bestsAtStart = value;
    }

    public int Stars
    {
        get => stars;
        set => stars = value;
    }

    public int UndoCount => fieldSaves.Count;

    public int[] GetField() => [.. field];

    public int[] GetNextBricks() => [.. nextBricks];

    public void SetField(int[] values) => field = [.. values];

    /// <summary>The kept field to write in place, for a board that saves on every step; new only when its size changes.</summary>
    public int[] FieldToFill(int length) => field.Length == length ? field : field = new int[length];

    /// <summary>Into the kept array, since the path and pair boards save what waits at every move.</summary>
    public void SetNextBricks(ReadOnlySpan<int> values) => nextBricks = CopyInto(nextBricks, values);

    /// <summary>
    /// Snapshots to be written into again, so that a board that saves at every move makes none as it plays: as many
    /// as the history holds are made at the first save, and each trimmed off its far end is put back. One taken
    /// back by an undo is not, since its grid has become the game's own.
    /// </summary>
    readonly Stack<GameSave> spareSaves = new(UndoDepth + 1);

    public virtual void SaveGameState()
    {
        if (spareSaves.Count == 0)
            MakeSpares(
                fieldSaves,
                spareSaves,
                () => new GameSave { field = new int[field.Length], nextBricks = new int[nextBricks.Length] }
            );
        var save = spareSaves.Pop();
        save.score = score;
        save.field = CopyInto(save.field, field);
        save.nextBricks = CopyInto(save.nextBricks, nextBricks);
        Push(fieldSaves, save, spareSaves);
    }

    public virtual bool UndoGameState()
    {
        if (Pop(fieldSaves) is not { } save)
            return false;
        (score, field, nextBricks, isGameOver) = (save.score, save.field, save.nextBricks, false);
        return true;
    }

    public virtual void ClearSave() => fieldSaves.Clear();

    /// <summary>Marks the game as finished, so that the board starts a new one.</summary>
    public void Reset()
    {
        isGameOver = true;
        ClearSave();
    }

    /// <summary>Adds a snapshot and trims the history to its depth, putting what it trims with the spares.</summary>
    protected static void Push<T>(List<T> snapshots, T snapshot, Stack<T>? spares = null)
    {
        snapshots.Add(snapshot);
        for (; snapshots.Count > UndoDepth; snapshots.RemoveAt(0))
            spares?.Push(snapshots[0]);
    }

    /// <summary>Enough spares for the history to fill up and then take one more, with room for all of them.</summary>
    protected static void MakeSpares<T>(List<T> snapshots, Stack<T> spares, Func<T> make)
    {
        snapshots.EnsureCapacity(UndoDepth + 1);
        for (var count = snapshots.Count; count <= UndoDepth; count++)
            spares.Push(make());
    }

    /// <summary>The values written into the kept array, which is new only when their length has changed.</summary>
    protected static T[] CopyInto<T>(T[] kept, ReadOnlySpan<T> values)
    {
        var into = kept.Length == values.Length ? kept : new T[values.Length];
        values.CopyTo(into);
        return into;
    }

    protected static T? Pop<T>(List<T> snapshots)
        where T : class
    {
        if (snapshots is not [.., var last])
            return null;
        snapshots.RemoveAt(snapshots.Count - 1);
        return last;
    }
}
