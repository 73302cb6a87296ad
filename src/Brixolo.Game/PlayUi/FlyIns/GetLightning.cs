namespace Brixolo.Game.PlayUi;

public sealed class GetLightning(FlyInRunner runner)
{
    const int Strikes = 8;
    const float FirstStrike = 0.01f;
    const float StrikeGap = 0.2f;

    public void GetItemLightning(int value, Vector2 firstPos) =>
        runner.Fly(Flights.Lightning, value, firstPos);

    /// <summary>Icons fly straight to one point while bolts strike another.</summary>
    public void GetItemLightning_End(int value, Vector2 firstPos, Vector2 endPos, Vector2 endPos_Lightning)
    {
        runner.Fly(Flights.Strike, value, firstPos, endPos);
        _UpdateLightning(Storm.Current, firstPos, endPos_Lightning).Forget();
    }

    // The storm goes with its scene, and takes the strikes still to come with it.
    static async Task _UpdateLightning(Storm storm, Vector2 first, Vector2 end)
    {
        for (var strike = 0; strike < Strikes; strike++)
        {
            await storm.Delay(strike == 0 ? FirstStrike : StrikeGap);
            storm.CreateLightning(first, end);
        }
    }
}
