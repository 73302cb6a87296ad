/*
 * Draws the frame and the empty cells as one artwork. The constructor adds a follower node, and
 * each UpdateColor call gives the picture a new FieldArt with the theme's two colours, since the
 * record itself is not changed.
 */
namespace Brixolo.Game.Board;

/// <summary>A board's frame and all its empty cells as one picture, in the theme's colours.</summary>
public sealed class FieldPicture : Picture
{
    public FieldPicture(Coords cells) => Add(new Follower(this, cells));

    sealed class Follower(Picture picture, Coords cells) : ThemeFollower
    {
        public override void UpdateColor(ThemePreset theme) =>
            picture.Art = new FieldArt(cells, theme.fieldColor, theme.emptyColor);
    }

    sealed record FieldArt(Coords Cells, SKColor Frame, SKColor Empty) : Artwork
    {
        const float FrameWidth = 16;
        const float GapShare = 0.04f;
        const float RoundShare = 0.19f;

        /// <summary>
        /// Paint draws the frame this far outside the given size, so the two must stay equal.
        /// </summary>
        public override float Margin => FrameWidth;
        public override float? SolidInset => Frame.Alpha == 255 ? 0 : null;

        public override void Paint(SKCanvas canvas, SKSize size)
        {
            canvas.Round(SKRect.Inflate(SKRect.Create(size), FrameWidth, FrameWidth), Corner.Medium, Frame);
            var (width, height) = (size.Width / Cells.X, size.Height / Cells.Y);
            for (var x = 0; x < Cells.X; x++)
            for (var y = 0; y < Cells.Y; y++)
            {
                var cell = SKRect.Create(x * width, y * height, width, height);
                // Negative values shrink the cell on each side: 100 wide becomes 92, leaving 8
                // between neighbours.
                cell.Inflate(-width * GapShare, -height * GapShare);
                canvas.Round(cell, width * RoundShare, Empty);
            }
        }
    }
}
