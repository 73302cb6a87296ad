namespace Brixolo.Game.PlayUi;

/// <summary>For callers that run in several scenes. Nothing flies on the result screen, and nothing is granted here.</summary>
public static class FlyIns
{
    static SceneType Scene => PlayManager.Instance.sceneType;

    /// <param name="firstPos">A world position; the centre of the screen unless given.</param>
    public static void Coins(int value, Vector2 firstPos = default)
    {
        if (Scene == SceneType.Home)
            CommonUI.Current._GetItem.GetCoin(value, firstPos);
        else if (Scene == SceneType.Play)
            CommonUI.Current._GetCoins_Game.GetItemCoins_Game(value, firstPos);
    }

    public static void Stars(int value, Vector2 firstPos)
    {
        if (Scene == SceneType.Home)
            CommonUI.Current._GetStars.GetItemStars(value, firstPos);
        else if (Scene == SceneType.Play)
            CommonUI.Current._GetStars_Game.GetItemStars_Game(value, firstPos);
    }

    public static void Boosters(Stock booster, int value, Vector2 firstPos, Vector2 endPos)
    {
        if (Scene is SceneType.Home or SceneType.Play)
            CommonUI.Current._GetBooster(booster).GetItemBooster_End(value, firstPos, endPos);
    }
}
