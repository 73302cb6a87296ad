namespace Brixolo.Game.PlayUi;

/// <summary>
/// The bolts of a scene. Hundreds can be alive at once, which would be slow to draw and hide the board,
/// so they take turns: each frame shows the next few.
/// </summary>
public sealed class Storm : Graphic, IEveryFrame
{
    const float BoltLife = 0.5f;
    const int MostShown = 10;
    const float GlowWidth = 12;
    const float CoreWidth = 4;

    readonly List<(Lightning Bolt, double Until)> bolts = [];
    readonly Vector2[] points = new Vector2[MostShown * Lightning.PointCount];
    int shown;

    public static Storm Current =>
        Stage.Current.Find<Storm>()
        ?? Stage.Current.Scene.Attach(new Storm().Stretched().OnLayer(Layer.Highlight));

    public int BoltCount => bolts.Count;

    public void CreateLightning(Vector2 pos1, Vector2 pos2) =>
        bolts.Add((new Lightning(pos1, pos2), Time.Elapsed + BoltLife));

    public void Update()
    {
        if (Time.Delta == 0 || (bolts.Count == 0 && shown == 0))
            return;
        bolts.RemoveAll(static each => each.Until <= Time.Elapsed);
        shown = Math.Min(bolts.Count, MostShown);
        for (var i = 0; i < shown; i++)
        {
            // One from each stretch of the list, so that the bolts shown fan out over all the targets.
            var pick = Rng.Range(i * bolts.Count / shown, (i + 1) * bolts.Count / shown);
            var line = Line(i);
            bolts[pick].Bolt.Trace(line);
            foreach (ref var point in line)
                point *= Viewport.WorldUnit;
        }
        Invalidate();
    }

    protected override void Draw(Painter painter)
    {
        for (var i = 0; i < shown; i++)
        {
            painter.Polyline(Line(i), Hue.Sky.Base, GlowWidth);
            painter.Polyline(Line(i), Palette.Text, CoreWidth);
        }
    }

    Span<Vector2> Line(int index) => points.AsSpan(index * Lightning.PointCount, Lightning.PointCount);
}
