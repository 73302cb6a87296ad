/*
 * Moves the starter between presets and sizes its board. A turn changes the starter's index and
 * has it rebuild the board, while the other size changes and the last chance act on the board
 * already there. Game time is held and released in the starter's name.
 */
namespace Brixolo.Game.Board;

/// <summary>Leafs through the starter's presets, for a play screen that lets the player choose among them.</summary>
public sealed class GameNavigation(GameStarter starter, Node navigation)
{
    public void OnNextClick() => Turn(+1);

    public void OnPreviousClick() => Turn(-1);

    public void OnGamePurchased()
    {
        UserProgress.Current.OnItemPurchased(starter.Preset.name);
        starter.UpdateCurrentGame();
    }

    public void MaximizeCurrentGame()
    {
        navigation.Active = true;
        if (starter.Preset.IsLocked)
        {
            starter.SetTrigger(GameStarter.Middle);
            starter.fieldBlocker.Active = true;
            return;
        }
        GamePause.Current.Release(starter);
        starter.SetTrigger(GameStarter.Big);
    }

    public void MinimizeCurrentGame(bool value)
    {
        if (!value)
        {
            MaximizeCurrentGame();
            return;
        }
        GamePause.Current.Hold(starter);
        starter.SetTrigger(GameStarter.Small);
        navigation.Active = false;
    }

    public void OnLastChance()
    {
        // Opening lowers the field blocker, so maximizing must follow: it raises the blocker again
        // for a locked preset.
        starter.SetOpen(true);
        starter.currentGame?.LastChance(starter.Preset.lastChance);
        MaximizeCurrentGame();
    }

    void Turn(int step)
    {
        var count = starter.Presets.Count;
        // Adding count keeps the sum from going negative: with 3 presets, a step back from 0 gives
        // (0 - 1 + 3) % 3 = 2.
        starter.currentGameIndex = (starter.currentGameIndex + step + count) % count;
        starter.UpdateCurrentGame();
    }
}
