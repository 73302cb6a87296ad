namespace Brixolo.Game.Board;

/// <summary>What every board is to the shared screens and popups, which never name a concrete one.</summary>
public abstract class BaseGameController : Node
{
    public bool isPopup;
    public bool isTapToPlay;
    public bool isGoingHome;
    public bool isUsingBooster;
    public bool isLevelComplete;

    /// <summary>The board being played, if any.</summary>
    public static BaseGameController? Current => Stage.Current.Find<BaseGameController>();

    /// <summary>A win is on its way to the level-complete panel, or waits there to be claimed.</summary>
    public virtual bool HasUnclaimedWin => false;

    public virtual void ContinueGame() { }

    public virtual void Reset_AfterStageLevelUp() { }

    public virtual void CheckNoUsingBooster() { }

    public virtual void CheckMergingAfterUsingBooster() { }

    public virtual void CheckStarBrickObjects() { }

    /// <summary>Hears of a fixed brick that a booster freed.</summary>
    public virtual void UpdateGetLatches(int getLatches, int numberBlock, Node brick) { }
}
