/*
 * Pairs each older popup's name with the method that builds it, in a new GamePopupManager for each
 * call. The Build methods are handed over uncalled, so a popup added here needs both a name and a
 * builder.
 */
namespace Brixolo.Game.Popups;

/// <summary>The older popups of a scene, ready to be shown from their templates.</summary>
public static class OlderPopupsScreen
{
    public static GamePopupManager Build() =>
        new()
        {
            popup_gameContinue = new(OlderPopupNames.GameContinue, OlderContinueScreen.Build),
            popup_gamePause = new(OlderPopupNames.GamePause, PauseScreen.Build),
            popup_gameRestart = new(OlderPopupNames.GameRestart, GameRestartPopup.Build),
            popup_gameResult = new(OlderPopupNames.GameResult, GameResultPopup.Build),
            popup_coins_shop = new(OlderPopupNames.CoinsShop, CoinsShopPopup.Build),
            popup_boosters_shop = new(OlderPopupNames.BoostersShop, BoostersShopScreen.Build),
        };
}
