namespace Brixolo.Game.PlayUi;

/// <summary>
/// The bolts of a scene. Hundreds can be alive at once, so each is traced once as it strikes and then kept as it
/// is: every bolt is drawn in every frame of its life, and the storm is drawn again only when one strikes or
/// fades.
/// </summary>
public sealed class Storm : Graphic, IEveryFrame
{
    const float BoltLife = 0.5f;
    const float GlowWidth = 12;
    const float CoreWidth = 4;

    readonly List<(Vector2[] Line, double Until)> bolts = [];

    // Lines of bolts that have faded, for the next to strike, so that a finale allocates only its first bolts.
    readonly Stack<Vector2[]> spare = [];

    public static Storm Current =>
        Stage.Current.Find<Storm>()
        ?? Stage.Current.Scene.Attach(new Storm().Stretched().OnLayer(Layer.Highlight));

    public int BoltCount => bolts.Count;

    public void CreateLightning(Vector2 pos1, Vector2 pos2)
    {
        var line = spare.TryPop(out var kept) ? kept : new Vector2[Lightning.PointCount];
        new Lightning(pos1, pos2).Trace(line);
        foreach (ref var point in line.AsSpan())
            point *= Viewport.WorldUnit;
        bolts.Add((line, Time.Elapsed + BoltLife));
        Invalidate();
    }

    public void Update()
    {
        if (bolts.Count == 0 || bolts[0].Until > Time.Elapsed)
            return;
        // Bolts strike in order and live alike, so those that have faded are the first.
        var faded = bolts.FindIndex(bolt => bolt.Until > Time.Elapsed) is var alive and >= 0
            ? alive
            : bolts.Count;
        for (var i = 0; i < faded; i++)
            spare.Push(bolts[i].Line);
        bolts.RemoveRange(0, faded);
        Invalidate();
    }

    protected override void Draw(Painter painter)
    {
        foreach (var (line, _) in bolts)
            painter.Polyline(line, Hue.Sky.Base, GlowWidth);
        foreach (var (line, _) in bolts)
            painter.Polyline(line, Palette.Text, CoreWidth);
    }
}
