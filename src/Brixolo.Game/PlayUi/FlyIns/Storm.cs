namespace Brixolo.Game.PlayUi;

/// <summary>
/// The bolts of a scene. Hundreds can be alive at once, so each is traced once as it strikes and then kept as it
/// is: every bolt is drawn in every frame of its life. Bolts that strike together fade together, so each such
/// volley is one picture, painted as it strikes and dropped as it fades; a strike paints only its own bolts, and
/// a fade paints none.
/// </summary>
public sealed class Storm : Node, IEveryFrame
{
    const float BoltLife = 0.5f;

    // Volleys strike in order and live alike, so those that have faded are always the first.
    readonly List<Volley> volleys = [];

    public static Storm Current =>
        Stage.Current.Find<Storm>()
        ?? Stage.Current.Scene.Attach(new Storm().Stretched().OnLayer(Layer.Highlight));

    public int BoltCount => volleys.Sum(volley => volley.Count);

    public void CreateLightning(Vector2 pos1, Vector2 pos2)
    {
        var fadeAt = Time.Elapsed + BoltLife;
        if (volleys is not [.., var last] || last.FadeAt != fadeAt)
            volleys.Add(last = Attach(new Volley(fadeAt).Stretched()));
        last.Strike(new Lightning(pos1, pos2));
    }

    public void Update()
    {
        var faded = 0;
        while (faded < volleys.Count && volleys[faded].FadeAt <= Time.Elapsed)
            volleys[faded++].Destroy();
        volleys.RemoveRange(0, faded);
        if (volleys is [var next, ..])
            Time.WakeIn(next.FadeAt - Time.Elapsed);
    }
}
