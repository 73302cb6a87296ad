namespace Brixolo.Game.Modes.CountDownFirst;

/// <summary>
/// Pays the items the board collected. A coin item is one coin a second later, owed meanwhile so that quitting
/// first loses nothing. A star item charges the star bar unit by unit, by less the more whole charges it holds,
/// and the bar is saved once it is done.
/// </summary>
public sealed class ItemPayouts(FirstBoard board) : Node
{
    const float CoinDelay = 1;

    /// <summary>The value each item's fly-in stands for, which sets how many icons fly.</summary>
    const int FlyInValue = 50;

    /// <summary>The bar takes its first unit once the star has flown, then one unit each step.</summary>
    const float FirstUnitAfter = 1.02f;
    const float UnitStep = 0.01f;
    const float SaveAfter = 0.02f;

    FirstBoosters Boosters => board.boosters;

    public void Pay(IEnumerable<Collected> collected)
    {
        foreach (var items in collected)
        {
            var from = board.view.WorldOf(items.At);
            for (var coin = 0; coin < items.Coins; coin++)
            {
                CommonUI.Current._GetCoins_Game.GetItemCoins_Game(FlyInValue, from);
                CoinCredit.Later(1, CoinDelay).Forget();
            }
            for (var star = 0; star < items.Stars; star++)
            {
                CommonUI.Current._GetStars_Game.GetItemStars_NextBrick(
                    FlyInValue,
                    from,
                    Boosters.row.StarBarAt
                );
                ChargeStarBar().Forget();
            }
        }
    }

    async Task ChargeStarBar()
    {
        await Delay(FirstUnitAfter);
        var units = StarBrick.ItemUnits(Boosters.StarCharges);
        for (var unit = 0; unit < units; unit++)
        {
            if (unit > 0)
                await Delay(UnitStep);
            Boosters.itemStar++;
            Boosters.row.ShowStars(Boosters.itemStar);
        }
        await Delay(SaveAfter);
        Boosters.row.BurstStars();
        board.SaveGame();
    }
}
