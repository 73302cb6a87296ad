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

    public void SetNextBricks(int[] values) => nextBricks = [.. values];

    public virtual void SaveGameState() =>
        Push(
            fieldSaves,
            new GameSave
            {
                score = score,
                field = GetField(),
                nextBricks = GetNextBricks(),
            }
        );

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

    protected static void Push<T>(List<T> snapshots, T snapshot)
    {
        snapshots.Add(snapshot);
        snapshots.RemoveRange(0, Math.Max(0, snapshots.Count - UndoDepth));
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
