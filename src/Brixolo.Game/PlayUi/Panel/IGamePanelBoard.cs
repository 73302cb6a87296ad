namespace Brixolo.Game.PlayUi;

/// <summary>A board that takes the presses of the game panel's booster row. The count-down board takes none.</summary>
public interface IGamePanelBoard
{
    void UseBooster_0() { }

    void UseBooster_1() { }

    void UseBooster_2() { }

    void UseBooster_3() { }
}
