namespace Brixolo.Game.Modes.Tap;

/// <summary>
/// A day's challenge on the tap board: the star threshold moves with the day, and the goal is a count of star
/// bricks worth at least a given number of stars.
/// </summary>
public sealed record TapDaily(int NumberForStars, string Title, int GoalLatches, int GoalStars, int Image)
{
    static readonly TapDaily[] ByDay =
    [
        new(6, "Septuple", 5, 7, 5),
        new(7, "Quintuple", 4, 5, 3),
        new(8, "Triple", 3, 3, 1),
    ];

    public static TapDaily For(DateOnly day) => ByDay[day.Day % ByDay.Length];

    /// <summary>The badge shows the highest plain number.</summary>
    public string Badge => $"{NumberForStars - 1}";
}
