namespace Brixolo.Game.Modes.CountDownFirst;

/// <summary>The first count-down board's four boosters, numbered as their stocks and shop items count them.</summary>
public enum FirstBooster
{
    StarBrick = 0,
    Shuffle = 1,
    Target = 2,
    Rotation = 3,
}

public static class FirstBoosterStocks
{
    extension(FirstBooster booster)
    {
        /// <summary>The stock it spends; the star brick spends the star bar instead.</summary>
        public Stock? Stock =>
            booster switch
            {
                FirstBooster.Shuffle => Stock.Booster_1,
                FirstBooster.Target => Stock.Booster_2,
                FirstBooster.Rotation => Stock.Booster_3,
                _ => null,
            };

        /// <summary>How the booster shop knows it: one less than the booster.</summary>
        public int ShopItem => (int)booster - 1;

        public string StatName => $"booster_{(int)booster}";
    }

    public static int Count(Stock stock) => Math.Max(0, UserProgress.Current.Count(stock));
}
