/*
 * Grants, counts and removes booster items, which the player's progress stores under the game's id
 * joined to the booster's name, so that games do not share them. SetBoostersConfig has to come
 * before SetBoosters, which hands out the starting items. A use runs from setting CurrentBooster
 * to OnBoosterProceeded, which takes an item on success and tells the listeners either way.
 */
namespace Brixolo.Game.Board;

/// <summary>Keeps the selected booster, and the booster items that belong to the current game.</summary>
public sealed class BoostersController
{
    /// <summary>
    /// Empty until a configuration is set, and SetBoosters then does nothing.
    /// </summary>
    IReadOnlyList<BoosterConfig> configs = [];

    public event Action<BoosterPreset, bool>? BoosterProceeded;
    public event Action<BoosterPreset>? BoosterPurchased;
    public event Action<BoosterPreset>? BoosterUpdated;

    public static BoostersController Instance => Runtime.Shared<BoostersController>();

    public BoosterPreset? CurrentBooster { get; set; }

    static UserProgress Progress => UserProgress.Current;

    public static string ItemName(BoosterPreset preset) => Progress.CurrentGameId + preset.Name;

    public static bool IsBoosterPurchased(BoosterPreset preset) => Progress.IsItemPurchased(ItemName(preset));

    public static int GetBoosterPurchaseCount(BoosterPreset preset) =>
        Progress.GetItemsPurchasedCount(ItemName(preset));

    /// <summary>How often it can be used: its stock, or for a kind without one this game's items.</summary>
    public static int UsesLeft(BoosterPreset preset) =>
        preset.Type.Stock is { } stock ? Math.Max(0, Progress.Count(stock)) : GetBoosterPurchaseCount(preset);

    public static void RemoveBoosterPurchase(BoosterPreset preset)
    {
        Progress.RemoveItemPurchase(ItemName(preset));
        // Payment starts again from nothing; progress left at the full price would make
        // MonetizeButton.SetPrice complete a purchase at once.
        Progress.SetItemPurchaseProgress(ItemName(preset), 0);
    }

    public static void OpenStore(BoosterPreset preset)
    {
        // A kind without a tab of its own leaves the shop category as it was, and the store opens
        // there.
        if (preset.Type.StoreTab is { } tab)
            GameManager.Instance.indexShopCategory = tab;
        PopupManager.Instance?.Show(PopupId.Store);
    }

    public void SetBoostersConfig(IReadOnlyList<BoosterConfig> configList) => configs = configList;

    /// <summary>Gives a new game its starting items, whatever the last one left.</summary>
    public void SetBoosters()
    {
        foreach (var (booster, startCount) in configs)
        {
            // Cleared before adding, so 2 items left over and a start count of 1 give 1, not 3.
            Progress.RemoveAllItemPurchase(ItemName(booster));
            AddItems(booster, startCount);
            BoosterUpdated?.Invoke(booster);
        }
    }

    public void OnBoosterPurchased(BoosterPreset preset)
    {
        AddItems(preset, preset.CountToBuy);
        BoosterPurchased?.Invoke(preset);
    }

    public void OnBoosterProceeded(bool succeed)
    {
        // Held in a local, so that BoosterUpdated still names this booster if a BoosterProceeded
        // handler changes CurrentBooster.
        if (CurrentBooster is not { } booster)
            return;
        // This takes one of the game's items; a stock is charged through BoosterCharge.Spend
        // instead.
        if (succeed)
            RemoveBoosterPurchase(booster);
        BoosterProceeded?.Invoke(booster, succeed);
        BoosterUpdated?.Invoke(booster);
    }

    static void AddItems(BoosterPreset preset, int count)
    {
        for (var i = 0; i < count; i++)
            Progress.OnItemPurchased(ItemName(preset));
    }
}
