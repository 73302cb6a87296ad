/*
 * Fills the polygon as a fan: `Outline` gives the points around the origin, and `Populate` joins
 * each neighbouring pair to a middle vertex. `Outline` returns one of two reused lists, so its
 * result holds only until the next call.
 */
namespace Brixolo.Game.Home;

/// <summary>A filled regular polygon, with its texture stretched over the box around it.</summary>
public sealed class ParameterizedShape : MeshGraphic
{
    readonly List<Vector2> mTmpList = [];
    readonly List<Vector2> mTmpSmoothList = [];

    public int EdgeCount { get; init; } = 3;

    /// <summary>How far from each corner its rounding begins.</summary>
    public float EdgeRoundingOffset { get; init; }
    public int EdgeRoundingSegments { get; init; }

    /// <summary>Degrees. Unlike the node's own rotation, it leaves the texture upright.</summary>
    public float ShapeRotation { get; init; }

    protected override void Populate(Mesh mesh, Rect rect)
    {
        if (EdgeCount < 3 || rect.IsEmpty)
            return;
        // Half the shorter side as radius keeps the corners inside the rectangle.
        var points = Outline(MathF.Min(rect.Size.X, rect.Size.Y) / 2);
        var (min, max) = (points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max));
        var mean = points.Aggregate(Vector2.Add) / points.Count;
        mesh.AddVertex(rect.Centre, CommonVectors.InterpolateUV(mean, min, max - min));
        for (var i = 0; i < points.Count; i++)
        {
            // The position is moved to the rectangle's centre, while the texture is measured in
            // the outline's own box.
            mesh.AddVertex(
                points[i] + rect.Centre - mean,
                CommonVectors.InterpolateUV(points[i], min, max - min)
            );
            // Vertex 0 is the middle, so the mesh must be empty on entry. The remainder closes the
            // fan: three points give 0-1-2, 0-2-3 and 0-3-1.
            mesh.AddTriangle(0, i + 1, (i + 1) % points.Count + 1);
        }
    }

    List<Vector2> Outline(float radius)
    {
        mTmpList.Clear();
        mTmpSmoothList.Clear();
        CommonVectors.NPolygon(EdgeCount, radius, mTmpList);
        var turn = Matrix3x2.CreateRotation(float.DegreesToRadians(ShapeRotation));
        for (var i = 0; i < mTmpList.Count; i++)
            mTmpList[i] = Vector2.Transform(mTmpList[i], turn);
        if (EdgeRoundingOffset <= 0)
            return mTmpList;
        CommonVectors.SmoothCorners(mTmpList, EdgeRoundingOffset, EdgeRoundingSegments, mTmpSmoothList);
        return mTmpSmoothList;
    }
}
