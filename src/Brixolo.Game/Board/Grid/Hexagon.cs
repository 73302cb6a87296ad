namespace Brixolo.Game.Board;

/// <summary>
/// The outline of a hexagonal cell: flat on top and bottom and a third wider than its column, so that the
/// columns, each raised half a cell from the last, interlock.
/// </summary>
public static class Hexagon
{
    /// <summary>How much wider than its column a hexagon is.</summary>
    public const float Widening = 4 / 3f;

    /// <summary>A hexagon about a centre, as wide as its column and as tall as its row (canvas units, y down).</summary>
    public static SKPath Around(SKPoint centre, SKSize column)
    {
        var (third, half) = (column.Width / 3, column.Height / 2);
        using var builder = new SKPathBuilder();
        builder.MoveTo(centre.X - third, centre.Y - half);
        builder.LineTo(centre.X + third, centre.Y - half);
        builder.LineTo(centre.X + 2 * third, centre.Y);
        builder.LineTo(centre.X + third, centre.Y + half);
        builder.LineTo(centre.X - third, centre.Y + half);
        builder.LineTo(centre.X - 2 * third, centre.Y);
        builder.Close();
        return builder.Detach();
    }

    /// <summary>The hexagon that fills a rectangle drawn a third wider than its column.</summary>
    public static SKPath Filling(SKRect rect) =>
        Around(new SKPoint(rect.MidX, rect.MidY), new SKSize(rect.Width / Widening, rect.Height));
}
