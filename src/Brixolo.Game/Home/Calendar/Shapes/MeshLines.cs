/*
 * Makes each line a thin textured rectangle: the two line methods centre the thickness on the
 * given coordinate, and `DrawRect` appends the result as four vertices and two triangles. The
 * texture spans 0 to 1 across a line and 0 to `tile` along it.
 */
namespace Brixolo.Game.Home;

/// <summary>Straight lines across a rectangle, with their texture repeated along their length.</summary>
public static class MeshLines
{
    public static void DrawVertical(this Mesh mesh, float x, Rect bounds, float thickness, float tile) =>
        mesh.DrawRect(
            new Rect(bounds.Min with { X = x - thickness / 2 }, bounds.Size with { X = thickness }),
            new Rect(Vector2.Zero, new Vector2(1, tile))
        );

    public static void DrawHorizontal(this Mesh mesh, float y, Rect bounds, float thickness, float tile) =>
        mesh.DrawRect(
            new Rect(bounds.Min with { Y = y - thickness / 2 }, bounds.Size with { Y = thickness }),
            new Rect(Vector2.Zero, new Vector2(tile, 1))
        );

    public static void DrawRect(this Mesh mesh, Rect rect, Rect texture)
    {
        // Triangle indices count from the vertices already present, so many rectangles can go into
        // one mesh.
        var first = mesh.Vertices.Count;
        foreach (
            var corner in (ReadOnlySpan<Vector2>)
                [Anchor.BottomLeft, Anchor.TopLeft, Anchor.TopRight, Anchor.BottomRight]
        )
            mesh.AddVertex(InterpolateInRect(corner, rect), InterpolateInRect(corner, texture));
        // Both triangles share the diagonal from bottom left to top right and wind the same way.
        mesh.AddTriangle(first, first + 1, first + 2);
        mesh.AddTriangle(first + 2, first + 3, first);
    }

    public static Vector2 InterpolateInRect(Vector2 share, Rect rect) => rect.Min + share * rect.Size;
}
