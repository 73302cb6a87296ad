namespace Brixolo.Game.App;

/// <summary>The older popups that a board opens, whether or not its scene holds them.</summary>
public interface IOlderPopups
{
    /// <summary>The game is lost: offer to go on.</summary>
    void ShowContinue();

    void ShowPause();

    void ShowCoinsShop();

    /// <summary>A booster's stock is empty.</summary>
    void ShowBoostersShop();

    /// <summary>Asks before starting the board's game again.</summary>
    void ShowRestart();

    /// <summary>The game's score, on the way to the result screen.</summary>
    void ShowResult();

    bool IsAnyPopupOpen();
}

public static class OlderPopups
{
    /// <summary>The scene's older popups; a scene without them opens none.</summary>
    public static IOlderPopups Current => GamePopupManager.Instance ?? None;

    static readonly IOlderPopups None = new NoPopups();

    sealed class NoPopups : IOlderPopups
    {
        public void ShowContinue() { }

        public void ShowPause() { }

        public void ShowCoinsShop() { }

        public void ShowBoostersShop() { }

        public void ShowRestart() { }

        public void ShowResult() { }

        public bool IsAnyPopupOpen() => false;
    }
}
