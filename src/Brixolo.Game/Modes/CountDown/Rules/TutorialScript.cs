namespace Brixolo.Game.Modes.CountDown;

/// <summary>
/// The guided start: a 7 and a 5 on the bottom row, a 5 falling, and a lane to drop each of the first stacks
/// into. From the fourth stack on the player plays freely until two stars are won.
/// </summary>
public static class TutorialScript
{
    public const int StarGoal = 2;
    public const int FreePlayStep = 4;

    public static void Fill(Lanes lanes)
    {
        lanes.Clear();
        lanes[1, 0] = new Cell(7);
        lanes[3, 0] = new Cell(Dealing.TutorialNumber);
    }

    /// <summary>The lane the guide points at for a step, or none once the player plays freely.</summary>
    public static int? GuidedLane(int step) =>
        step switch
        {
            2 or 3 => 2,
            >= FreePlayStep => null,
            _ => 3,
        };
}
