namespace Brixolo.Game.App;

/// <summary>The names of the older popups, which are also how an open one is found again.</summary>
public static class OlderPopupNames
{
    public const string CoinsShop = "popup_coins_shop_menu";
    public const string BoostersShop = "popup_boosters_shop_menu";
    public const string GamePause = "popup_gamePause";
    public const string GameRestart = "popup_gameRestart";
    public const string GameResult = "popup_gameResult";
    public const string GameContinue = "popup_gameContinue";
}
