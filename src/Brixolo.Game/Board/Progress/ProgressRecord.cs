using System.ComponentModel.DataAnnotations;

namespace Brixolo.Game.Board;

/// <summary>
/// The stored form of <see cref="UserProgress"/>: these fields are its keys, in order. A stock below 0
/// could only come from a damaged save, and starts again from 0.
/// </summary>
sealed class ProgressRecord
{
    [Range(0, int.MaxValue)]
    public int coins;
    public int level;
    public int exp;
    public int stage_level;
    public int stage_exp;
    public int stars_thisstage;
    public int stars_journey;
    public int stars;

    [Range(0, int.MaxValue)]
    public int booster_1;

    [Range(0, int.MaxValue)]
    public int booster_2;

    [Range(0, int.MaxValue)]
    public int booster_3;
    public int gamephase;
    public int made_step_1;
    public int made_step_2;
    public int made_step_3;
    public int challengemade_number;
    public int piggy_bank;
    public List<string> purchasedItems = [];
    public List<PurchaseProgress> purchaseInProgress = [];
    public string currentGameId = "";

    public sealed class PurchaseProgress
    {
        public string item = "";
        public int value;
    }
}
