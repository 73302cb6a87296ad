/*
 * Paints the backdrop of a hexagonal grid in the current theme's colours. The picture holds a
 * follower, whose UpdateColor swaps in a new artwork built from the theme's field and empty
 * colours. That artwork takes cell sizes and centres from GridShape.Hexagonal, so a change of
 * geometry there moves these cells too.
 */
namespace Brixolo.Game.Board;

/// <summary>A hexagonal board's frame and its empty cells, each column of hexagons interlocking with the next.</summary>
public sealed class HexFieldPicture : Picture
{
    public HexFieldPicture(Coords cells) => Add(new Follower(this, cells));

    sealed class Follower(Picture picture, Coords cells) : ThemeFollower
    {
        public override void UpdateColor(ThemePreset theme) =>
            picture.Art = new HexFieldArt(cells, theme.fieldColor, theme.emptyColor);
    }

    sealed record HexFieldArt(Coords Cells, SKColor Frame, SKColor Empty) : Artwork
    {
        const float FrameWidth = 16;
        const float GapShare = 0.05f;

        /// <summary>
        /// Paint inflates the frame by this width beyond the given size, so the two must stay
        /// equal.
        /// </summary>
        public override float Margin => FrameWidth;

        public override void Paint(SKCanvas canvas, SKSize size)
        {
            canvas.Round(SKRect.Inflate(SKRect.Create(size), FrameWidth, FrameWidth), Corner.Medium, Frame);
            var extent = new Vector2(size.Width, size.Height);
            var cell = GridShape.Hexagonal.CellSize(extent, Cells);
            using var paint = new SKPaint { Color = Empty, IsAntialias = true };
            for (var x = 0; x < Cells.X; x++)
            for (var y = 0; y < Cells.Y; y++)
            {
                // The canvas is drawn top down, the grid counts from the bottom.
                var centre = GridShape.Hexagonal.Centre(new Vector2(x, y), extent, Cells);
                // Around widens the column by a third: a 100-unit column shrinks to 95 and gives a
                // hexagon about 127 wide, reaching between its neighbours.
                using var hexagon = Hexagon.Around(
                    new SKPoint(centre.X, size.Height - centre.Y),
                    new SKSize(cell.X * (1 - GapShare), cell.Y * (1 - GapShare))
                );
                canvas.DrawPath(hexagon, paint);
            }
        }
    }
}
