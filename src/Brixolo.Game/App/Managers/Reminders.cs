namespace Brixolo.Game.App;

/// <summary>Invites the player back: daily for a month, then weekly for two more.</summary>
public static class Reminders
{
    public static async Task _Update_Reset_ScheduleLocalNotification(Node owner)
    {
        await owner.Delay(1.1f);
        for (var day = 1; day <= 94; day += day < 31 ? 1 : 7)
        {
            Outside.Notifications.Schedule(
                new Notification(
                    Data.title,
                    "Challenge new levels!",
                    TimeSpan.FromDays(day),
                    "icon_0",
                    "icon_1",
                    ""
                )
            );
            await owner.Delay(0.1f);
        }
    }
}

/// <summary>Asks for a rating and remembers the answer.</summary>
public static class RateGame
{
    const string Key = "RateUsPopup";

    /// <summary>The player has not answered yet, or said "not now".</summary>
    public static bool MayAsk => Prefs.Current.GetInt(Key) <= (int)RatingAnswer.NotNow;

    /// <summary>Does not follow the player into the next scene.</summary>
    public static void ForceShowRateGamePopup(float delayTime) =>
        Stage.Current.Scene.DelayWhileAlive(delayTime).Then(() => Outside.Rating.Show(PopupClosedMethod));

    public static void PopupClosedMethod(RatingAnswer result)
    {
        Log.Info($"The rating popup closed: {result}.");
        Prefs.Current.SetInt(Key, (int)result);
        Prefs.Current.Save();
    }
}
