namespace Brixolo.Game.HomeOlder;

/// <summary>
/// The developer panel's page of pieces that no screen opens, or that a screen opens only at its moment:
/// each opens over the current screen and closes with the back key.
/// </summary>
static class GalleryRows
{
    public static DeveloperRow[] All(DeveloperPanel panel) =>
        [
            new(
                "Older popups",
                "Gallery_Popups",
                Opening(panel, "Wheel", "Wheel", () => WheelScreen.Open()),
                Opening(panel, "Daily", "DailyReward", () => DailyRewardScreen.Open()),
                Opening(panel, "Gems", "GemShop", () => ShopScreen.Open()),
                Opening(panel, "Piggy", "PiggyBank", () => PiggyBankScreen.Open())
            ),
            new(
                "Prize popups",
                "Gallery_Prizes",
                Opening(panel, "Coins", "Coins", () => PopupRewardPopup.Show(WheelFace.Segments[0])),
                Opening(panel, "Booster", "Booster", () => PopupRewardPopup.Show(WheelFace.Segments[1]))
            ),
        ];

    static DeveloperButton Opening(DeveloperPanel panel, string text, string ending, Action open) =>
        new(
            text,
            ending,
            () =>
            {
                panel.Debug_Close_DebugPanel();
                open();
            }
        );
}
