using System.Runtime.InteropServices;

namespace Brixolo.Game.PlayUi;

/// <summary>
/// The bolts of a scene. Hundreds can be alive at once, so each is traced once as it strikes and then kept as it
/// is: every bolt is drawn in every frame of its life, all of them in one stroke, and the storm is drawn again
/// only when one strikes or fades.
/// </summary>
public sealed class Storm : Graphic, IEveryFrame
{
    const float BoltLife = 0.5f;
    const float GlowWidth = 12;
    const float CoreWidth = 4;

    // Bolts strike in order and live alike, so those that have faded are always the first.
    readonly List<double> fadeAt = [];
    readonly List<Vector2> points = [];

    public static Storm Current =>
        Stage.Current.Find<Storm>()
        ?? Stage.Current.Scene.Attach(new Storm().Stretched().OnLayer(Layer.Highlight));

    public int BoltCount => fadeAt.Count;

    public void CreateLightning(Vector2 pos1, Vector2 pos2)
    {
        Span<Vector2> line = stackalloc Vector2[Lightning.PointCount];
        new Lightning(pos1, pos2).Trace(line);
        foreach (var point in line)
            points.Add(point * Viewport.WorldUnit);
        fadeAt.Add(Time.Elapsed + BoltLife);
        Invalidate();
    }

    public void Update()
    {
        var faded = 0;
        while (faded < fadeAt.Count && fadeAt[faded] <= Time.Elapsed)
            faded++;
        if (faded < fadeAt.Count)
            Time.WakeIn(fadeAt[faded] - Time.Elapsed);
        if (faded == 0)
            return;
        fadeAt.RemoveRange(0, faded);
        points.RemoveRange(0, faded * Lightning.PointCount);
        Invalidate();
    }

    protected override void Draw(Painter painter)
    {
        var lines = CollectionsMarshal.AsSpan(points);
        painter.Polylines(lines, Lightning.PointCount, Hue.Sky.Base, GlowWidth);
        painter.Polylines(lines, Lightning.PointCount, Palette.Text, CoreWidth);
    }
}
