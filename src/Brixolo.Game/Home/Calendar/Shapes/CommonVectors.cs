/*
 * Builds polygon outlines as lists of points. `NPolygon` places corners on a circle, and
 * `SmoothCorners` swaps each corner for an arc that touches both of its edges. Both append to
 * `result` without clearing it, and the smoothing expects the counter-clockwise order that
 * `NPolygon` gives.
 */
namespace Brixolo.Game.Home;

/// <summary>The mathematics of regular and rounded polygons.</summary>
public static class CommonVectors
{
    const float ShortestEdge = 1e-5f;

    /// <summary>Not finite for parallel lines.</summary>
    public static Vector2 LineInsersection(Vector2 a1, Vector2 a2, Vector2 b1, Vector2 b2)
    {
        // Each line is written as normal · p = c, and the two equations are solved together.
        // Parallel normals make the divisor zero.
        var (a, b) = (Orthogonal(a2 - a1), Orthogonal(b2 - b1));
        var (ca, cb) = (Vector2.Dot(a, a1), Vector2.Dot(b, b1));
        return new Vector2(b.Y * ca - a.Y * cb, a.X * cb - b.X * ca) / (a.X * b.Y - a.Y * b.X);
    }

    public static Vector2 Orthogonal(Vector2 v) => new(v.Y, -v.X);

    public static Vector2 FromPolar(float radians, float radius) =>
        new Vector2(MathF.Cos(radians), MathF.Sin(radians)) * radius;

    public static Vector2 InterpolateUV(Vector2 point, Vector2 min, Vector2 size) => (point - min) / size;

    /// <summary>Appends the corners counter-clockwise around the origin, with the top edge level.</summary>
    public static void NPolygon(int edges, float radius, List<Vector2> result)
    {
        // A square gets corners at 45, 135, 225 and 315 degrees, so the first two form the level
        // top edge.
        for (var i = 0; i < edges; i++)
            result.Add(FromPolar(float.DegreesToRadians(90 - 180f / edges + i * 360f / edges), radius));
    }

    /// <summary>Appends an arc for every corner, beginning with the second.</summary>
    public static void SmoothCorners(List<Vector2> polygon, float offset, int segments, List<Vector2> result)
    {
        // At least one segment keeps `k / segments` defined, and one alone cuts the corner
        // straight.
        segments = Math.Max(segments, 1);
        for (var i = 0; i < polygon.Count; i++)
        {
            var corner = polygon[(i + 1) % polygon.Count];
            var arriving = Direction(corner - polygon[i]);
            var leaving = Direction(polygon[(i + 2) % polygon.Count] - corner);
            var (from, to) = (corner - arriving * offset, corner + leaving * offset);
            var centre = LineInsersection(from, from + Orthogonal(arriving), to, to + Orthogonal(leaving));
            var (start, end) = (Angle(from - centre), Angle(to - centre));
            // The arc must sweep towards larger angles. From 170 to -170 degrees, the start
            // becomes -190 and the sweep is 20 degrees, not 340 backwards.
            if (end < start)
                start -= MathF.Tau;
            for (var k = 0; k <= segments; k++)
                result.Add(
                    centre
                        + FromPolar(
                            float.Lerp(start, end, (float)k / segments),
                            Vector2.Distance(centre, from)
                        )
                );
        }
    }

    static Vector2 Direction(Vector2 v) => v.Length() > ShortestEdge ? Vector2.Normalize(v) : Vector2.Zero;

    static float Angle(Vector2 v) => MathF.Atan2(v.Y, v.X);
}
