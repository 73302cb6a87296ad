/*
 * Keeps the player's progress in one record, read from the store at construction and written back
 * whole on a change. The property setters and the stock methods go through Set, which assigns the
 * field and then has Announce save the record and raise ProgressUpdate. Saved games live apart
 * from it: each has its own key in the store and is cached by id, so that a board and other
 * readers share one object until SaveGameState writes it out.
 */
namespace Brixolo.Game.Board;

/// <summary>The player's progress, and the way to the boards' saved games. Every change is saved and announced.</summary>
public sealed class UserProgress
{
    /// <summary>
    /// Game ids are keys of the same store, so none may equal this one.
    /// </summary>
    const string Key = "UserProgress";

    readonly ProgressRecord record = StoredRecord.Read<ProgressRecord>(Key) ?? new();
    readonly Dictionary<string, GameState> gameStates = [];

    public event Action? ProgressUpdate;

    public static UserProgress Current => Runtime.Shared<UserProgress>();

    public int Coins
    {
        get => record.coins;
        set => Set(out record.coins, value);
    }
    public int Level
    {
        get => record.level;
        set => Set(out record.level, value);
    }
    public int Exp
    {
        get => record.exp;
        set => Set(out record.exp, value);
    }
    public int Stage_Level
    {
        get => record.stage_level;
        set => Set(out record.stage_level, value);
    }
    public int Stage_Exp
    {
        get => record.stage_exp;
        set => Set(out record.stage_exp, value);
    }
    public int Stars_ThisStage
    {
        get => record.stars_thisstage;
        set => Set(out record.stars_thisstage, value);
    }
    public int Stars_Journey
    {
        get => record.stars_journey;
        set => Set(out record.stars_journey, value);
    }
    public int Stars
    {
        get => record.stars;
        set => Set(out record.stars, value);
    }
    public int Booster_1
    {
        get => record.booster_1;
        set => Set(out record.booster_1, value);
    }
    public int Booster_2
    {
        get => record.booster_2;
        set => Set(out record.booster_2, value);
    }
    public int Booster_3
    {
        get => record.booster_3;
        set => Set(out record.booster_3, value);
    }
    public int GamePhase
    {
        get => record.gamephase;
        set => Set(out record.gamephase, value);
    }
    public int Made_Step_1
    {
        get => record.made_step_1;
        set => Set(out record.made_step_1, value);
    }
    public int Made_Step_2
    {
        get => record.made_step_2;
        set => Set(out record.made_step_2, value);
    }
    public int Made_Step_3
    {
        get => record.made_step_3;
        set => Set(out record.made_step_3, value);
    }
    public int ChallengeMade_Number
    {
        get => record.challengemade_number;
        set => Set(out record.challengemade_number, value);
    }
    public int Piggy_Bank
    {
        get => record.piggy_bank;
        set => Set(out record.piggy_bank, value);
    }
    public string CurrentGameId
    {
        get => record.currentGameId;
        set => Set(out record.currentGameId, value);
    }

    /// <summary>The saved game of the board played last, if it has one.</summary>
    public GameState? CurrentGameState => GetGameState<GameState>(CurrentGameId);

    public string? CurrentThemeId
    {
        get => CurrentGameState?.ThemeId;
        set
        {
            // Reading CurrentGameState also loads the game into the cache, where SaveGameState
            // looks for it. With no saved game the assignment is skipped, but the change is still
            // announced.
            CurrentGameState?.ThemeId = value ?? "";
            SaveGameState(CurrentGameId);
            Announce();
        }
    }

    public int Count(Stock stock) => Field(stock);

    public void Set(Stock stock, int count) => Set(out Field(stock), count);

    /// <summary>Adds or takes away, stopping at the largest number instead of wrapping into debt.</summary>
    public void Add(Stock stock, int amount) => Set(out Field(stock), Count(stock).Plus(amount));

    public void Save() => StoredRecord.Write(Key, record);

    public bool IsItemPurchased(string item) => record.purchasedItems.Contains(item);

    public int GetItemsPurchasedCount(string item) => record.purchasedItems.Count(owned => owned == item);

    /// <summary>
    /// Repeated purchases add repeated entries: after three of one item GetItemsPurchasedCount
    /// gives 3, and one RemoveItemPurchase leaves 2.
    /// </summary>
    public void OnItemPurchased(string item)
    {
        record.purchasedItems.Add(item);
        Announce();
    }

    public void RemoveItemPurchase(string item) => record.purchasedItems.Remove(item);

    public void RemoveAllItemPurchase(string item) => record.purchasedItems.RemoveAll(owned => owned == item);

    public int GetItemPurchaseProgress(string item) =>
        record.purchaseInProgress.Find(each => each.item == item)?.value ?? 0;

    public void SetItemPurchaseProgress(string item, int value)
    {
        // The old entry goes first, so that an item has a single entry for Find to meet.
        record.purchaseInProgress.RemoveAll(each => each.item == item);
        record.purchaseInProgress.Add(new() { item = item, value = value });
        Announce();
    }

    /// <summary>The very object that the board plays on, else the stored game, else none.</summary>
    public T? GetGameState<T>(string? id)
        where T : GameState
    {
        if (string.IsNullOrEmpty(id))
            return null;
        // A game cached as the base GameState fails this test when a board asks for its subclass;
        // it is then read from the store as the subclass, which replaces it in the cache.
        if (gameStates.GetValueOrDefault(id) is T cached)
            return cached;
        var stored = StoredRecord.Read<T>(id);
        if (stored is not null)
            gameStates[id] = stored;
        return stored;
    }

    /// <summary>
    /// Changes the cache only; the game reaches the store with SaveGameState.
    /// </summary>
    public void SetGameState<T>(string id, T state)
        where T : GameState => gameStates[id] = state;

    public void SaveGameState(string id)
    {
        if (gameStates.TryGetValue(id, out var state))
            StoredRecord.Write(id, state);
    }

    /// <summary>
    /// Gives a reference into the record, so that Count reads and Set writes the same field. The
    /// last branch takes whatever the others leave, so a new Stock needs its own branch or it would
    /// share booster_3.
    /// </summary>
    ref int Field(Stock stock) =>
        ref stock == Stock.Coins
            ? ref record.coins
            : ref stock == Stock.Booster_1
                ? ref record.booster_1
                : ref stock == Stock.Booster_2 ? ref record.booster_2 : ref record.booster_3;

    /// <summary>
    /// The field is passed by reference, so the record already holds the new value when Announce
    /// writes it. Setting an equal value saves and announces as well.
    /// </summary>
    void Set<T>(out T stored, T value)
    {
        stored = value;
        Announce();
    }

    /// <summary>
    /// Saves first, so that listeners run after the write. A listener that sets a property starts
    /// another save and announcement inside this one.
    /// </summary>
    void Announce()
    {
        Save();
        ProgressUpdate?.Invoke();
    }
}
