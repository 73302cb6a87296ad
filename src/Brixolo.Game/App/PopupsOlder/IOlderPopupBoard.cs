namespace Brixolo.Game.App;

/// <summary>What a board beneath the older popups does as they come and go.</summary>
public interface IOlderPopupBoard
{
    /// <summary>A popup has come over the board: hold the drop until <see cref="ResetBoosterButtons"/>.</summary>
    void PauseByPopup();

    /// <summary>The last popup has gone: the booster row is back at rest. Not called in the tutorial.</summary>
    void ResetBoosterButtons();

    /// <summary>The pause popup has moved the star-booster column to the other side.</summary>
    void Check_Right_Position_Boosters();

    /// <summary>
    /// A booster was bought in the booster shop, which has taken its price and closed: add one to its stock
    /// and arm it. The item is 0 for the shuffle, 1 for the targeting and 2 for the rotation.
    /// </summary>
    void GetIndexItemShop(int indexShopItem);

    /// <summary>The player gives the game up: it is stored as lost, and the continue offer follows as for any loss.</summary>
    void EndGame();

    /// <summary>The pause button and the back key. A board that must save first says so here.</summary>
    void PressOnPauseButton() => OlderPopups.Current.ShowPause();
}
