namespace Brixolo.Game.Board;

public static class BoosterKinds
{
    extension(BoosterType type)
    {
        /// <summary>The stock that pays for a use. The kinds without one are counted game by game.</summary>
        public Stock? Stock =>
            type switch
            {
                BoosterType.Explosion => Stock.Booster_1,
                BoosterType.ClearBrick => Stock.Booster_2,
                BoosterType.RemoveFigure => Stock.Booster_3,
                _ => null,
            };

        public ShopCategory? StoreTab =>
            type switch
            {
                BoosterType.Explosion => ShopCategory.Explosion,
                BoosterType.ClearBrick => ShopCategory.ClearBrick,
                BoosterType.RemoveFigure => ShopCategory.RemoveFigure,
                _ => null,
            };
    }
}
