namespace Brixolo.Game.Home;

/// <summary>The page around the level map, which is only laid out once the player comes to it.</summary>
public sealed class JourneyPage : Node
{
    public LevelMapGridTravex Panel_Journey = null!;

    public void CheckLevelMap_Jonuery() =>
        Panel_Journey.Commands.RequestScrollToSpecified_Level_Map_InitialShow();

    public void Open()
    {
        if (Panel_Journey.Active)
            return;
        Panel_Journey.Active = true;
        Panel_Journey.Commands.RequestScrollToSpecified_Level_Map_Home_BottomMenu();
        Delay(0.25f).Then(Panel_Journey.Commands.RequestSmoothScrollToSpecified_Level_Map_Home_BottomMenu);
    }
}
