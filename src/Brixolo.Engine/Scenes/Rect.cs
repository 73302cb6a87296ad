/*
 * Does rectangle arithmetic on immutable values, without normalising a negative size.
 */
namespace Brixolo.Engine.Scenes;

/// <summary>An upright rectangle from its lower-left corner.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Size)
{
    public Vector2 Max => Min + Size;
    public Vector2 Centre => Min + Size / 2;
    public bool IsEmpty => Size.X <= 0 || Size.Y <= 0;

    public static Rect Between(Vector2 min, Vector2 max) => new(min, max - min);

    /// <summary>
    /// The left and lower edges count as inside, the right and upper ones do not, so adjoining
    /// rectangles never share a point.
    /// </summary>
    public bool Contains(Vector2 point) =>
        point.X >= Min.X && point.Y >= Min.Y && point.X < Max.X && point.Y < Max.Y;

    /// <summary>
    /// Rectangles that lie apart give a negative size, which IsEmpty reports.
    /// </summary>
    public Rect Intersect(Rect other) => Between(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    public Rect Union(Rect other) => Between(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));

    public Rect Grown(float margin) => new(Min - new Vector2(margin), Size + new Vector2(2 * margin));

    /// <summary>The upright box around this rectangle once it is transformed.</summary>
    public Rect Transformed(in Matrix3x2 matrix)
    {
        // Absolute values stop opposite signs cancelling: 4 by 2 turned 90 degrees has
        // half-extents (1, 2), so the box is 2 by 4.
        var half =
            (
                Vector2.Abs(new Vector2(matrix.M11, matrix.M12)) * Size.X
                + Vector2.Abs(new Vector2(matrix.M21, matrix.M22)) * Size.Y
            ) / 2;
        return new Rect(Vector2.Transform(Centre, matrix) - half, half * 2);
    }
}
