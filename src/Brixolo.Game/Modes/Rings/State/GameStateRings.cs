using System.Text.Json.Serialization;

namespace Brixolo.Game.Modes.Rings;

/// <summary>The three slots of one stored cell.</summary>
public sealed class RingState
{
    public int[] State = [];
}

/// <summary>One undo snapshot of the cells and the piece.</summary>
public sealed class RingSave
{
    public RingState[] rings = [];
    public int[] nextRing = [];
}

/// <summary>The saved game of the ring board: every cell's slots, the piece on hand and the colours in play.</summary>
public sealed class GameStateRings : GameState
{
    // Filled in by the JSON reader, which cannot set a read-only field.
#pragma warning disable IDE0044
    [JsonInclude]
    List<RingSave> saves = [];
#pragma warning restore IDE0044

    /// <summary>One entry a cell, at x × height + y.</summary>
    [JsonInclude]
    RingState[]? rings = [];

    [JsonInclude]
    int[]? nextRing = [];

    [JsonInclude]
    int colors;

    public int Colors
    {
        get => colors;
        set => colors = value;
    }

    public int RingUndoCount => saves.Count;

    public void SetRings(RingState[]? value) => rings = value is null ? null : [.. value];

    public RingState[]? GetRings() => rings is null ? null : [.. rings];

    public void SetNextRings(int[]? value) => nextRing = value is null ? null : [.. value];

    public int[]? GetNextRings() => nextRing is null ? null : [.. nextRing];

    public override void SaveGameState()
    {
        base.SaveGameState();
        Push(saves, new RingSave { rings = GetRings() ?? [], nextRing = GetNextRings() ?? [] });
    }

    public override bool UndoGameState()
    {
        if (saves.Count == 0 || !base.UndoGameState())
            return false;
        var save = Pop(saves)!;
        (rings, nextRing) = (save.rings, save.nextRing);
        return true;
    }

    public override void ClearSave()
    {
        base.ClearSave();
        saves.Clear();
    }
}
