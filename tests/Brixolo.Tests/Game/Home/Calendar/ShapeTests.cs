/*
 * Checks the triangles that shapes, frames and grids build for a given size, mostly by reading
 * Mesh without starting a game. Only the last test runs one, to draw into a bitmap and look at
 * single pixels.
 */
namespace Brixolo.Tests;

public class ShapeTests
{
    /// <summary>
    /// The shorter side, 100, gives a radius of 50. Unrotated corners reach 50 × cos 45° = 35.36
    /// sideways, and a turn of 45° puts a corner on the axis at 50. Rounding by 10 cuts that to 50
    /// - 10√2 + 10 = 45.86. A rounded corner has segments + 1 points, so 4 segments make 20, and 0
    /// segments count as 1 and make 8.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 9, 4, 35.36f)]
    [InlineData(45, 0, 0, 4, 50)]
    [InlineData(0, 10, 4, 20, 35.36f)]
    [InlineData(45, 10, 2, 12, 45.86f)]
    [InlineData(0, 10, 0, 8, 35.36f)]
    public void ASquareIsAFanAroundTheCentre(
        float rotation,
        float rounding,
        int segments,
        int corners,
        float reach
    )
    {
        var mesh = new ParameterizedShape
        {
            EdgeCount = 4,
            ShapeRotation = rotation,
            EdgeRoundingOffset = rounding,
            EdgeRoundingSegments = segments,
        }
            .Sized(300, 100)
            .Pivoted(Anchor.BottomLeft)
            .Mesh;

        Assert.Equal((corners + 1, corners * 3), (mesh.Vertices.Count, mesh.Indices.Count));
        // The last triangle closes the fan from the last corner back to the first; index 0 is the
        // centre.
        Assert.Equal([0, corners, 1], mesh.Indices[^3..]);
        // The bottom-left pivot puts the centre at (150, 50).
        Assert.Equal(150 + reach, mesh.Vertices.Max(each => each.Position.X), 0.01f);
        Assert.Equal(50 - reach, mesh.Vertices.Min(each => each.Position.Y), 0.01f);
        Assert.All(mesh.Vertices, each => Assert.InRange(each.Texture.X, 0, 1));
    }

    [Fact]
    public void FramesLieOutsideTheirRectangleAndGridsInside()
    {
        var frame = new FlexibleFrame { Offset = 5, ShowRight = false }.Sized(100, 60);
        var grid = new FlexibleGrid { TotalColumns = 4, TotalRows = 2 }.Sized(100, 60);

        // The edges lie at ±50 and ±30, and the offset of 5 moves their lines outwards.
        Assert.Equal([new(-55, 0), new(0, -35), new(0, 35)], LineCentres(frame));
        // Four columns need three inner lines, two rows need one.
        Assert.Equal([new(-25, 0), new(0, 0), new(25, 0), new(0, 0)], LineCentres(grid));
        Assert.Equal(new Vector2(-50, 0), LineCentres(grid.Sized(200))[0]);
        Assert.Empty(LineCentres(new FlexibleGrid { TotalColumns = 1, TotalRows = 1 }.Sized(100)));
    }

    [Fact]
    public void AShapeIsDrawnInItsColourAndNotInItsCorners()
    {
        using var game = Start.With(() =>
            new Node { new Backdrop(), new ParameterizedShape().Tinted(SKColors.Red).Sized(400) }
        );
        using var bitmap = new SKBitmap(540, 960);
        using var canvas = new SKCanvas(bitmap);
        game.Wait(0.5f).Runtime.Renderer.DrawFinished(canvas);

        // Straight below the middle; the next pixel is 60 further right, towards a corner of the
        // square.
        Assert.Equal(SKColors.Red, bitmap.GetPixel(270, 560));
        Assert.NotEqual(SKColors.Red, bitmap.GetPixel(330, 560));
    }

    /// <summary>
    /// Each line is a quad, and the midpoint of two opposite corners is its centre.
    /// </summary>
    static Vector2[] LineCentres(MeshGraphic graphic) =>
        [.. graphic.Mesh.Vertices.Chunk(4).Select(quad => (quad[0].Position + quad[2].Position) / 2)];
}
