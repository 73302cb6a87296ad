/*
 * Adds sounds, beams, flashes and splinters to a board when lines clear, bricks merge or stones
 * break. The Show methods place short-lived nodes over given cells and measure them in Cell, the
 * width of a brick, so the effects scale with the grid. Beam draws the bar of light for both
 * ShowClearing and ShowBand. The grid is only read.
 */
namespace Brixolo.Game.Board;

/// <summary>The light and noise that go with what happens on a grid. None of it touches the game.</summary>
static class BoardEffects
{
    const float BeamTime = 0.45f;

    /// <summary>Beyond this many stars a burst gets no bigger.</summary>
    const int GrandestBurst = 6;

    extension<T>(GridBoard<T> board)
        where T : GameState, new()
    {
        float Cell => board.GetBrickSize().X;

        // Call this before the bricks are removed: the splinters take their colour from the brick
        // in each cell, and an empty cell would throw. A line needs at least one cell, with its
        // two ends first and last.
        public void ShowClearing(List<Coords[]> lines)
        {
            board.soundCollection.Play(SoundId.LineClear);
            foreach (var line in lines)
            {
                board.Beam(line[0], line[^1]);
                foreach (var cell in line)
                    board.Place(new Splinters(board.field[cell]!.Tint, count: 4, board.Cell), cell);
            }
        }

        /// <summary>Lights up the same few lines across and down.</summary>
        public void ShowBand(int first, int count)
        {
            // A first of 3 and a count of 2 light columns 3 and 4 as well as rows 3 and 4.
            for (var line = first; line < first + count; line++)
            {
                board.Beam(new Coords(line, 0), new Coords(line, board.bricksCount.Y - 1));
                board.Beam(new Coords(0, line), new Coords(board.bricksCount.X - 1, line));
            }
        }

        public void ShowMerge(Coords cell, SKColor color, int stars)
        {
            // Three stars give 12 splinters over 1.55 cells; from six stars on it stays at 18 over
            // 2 cells.
            var grandeur = Math.Min(stars, GrandestBurst);
            board.Place(new Flash(Icons.Ring, board.Cell * 2.4f, 0.35f).Tinted(color), cell);
            board.Place(new Splinters(color, 6 + 2 * grandeur, board.Cell * (1.1f + 0.15f * grandeur)), cell);
        }

        public void ShowBurst(Coords cell, int stars)
        {
            // Grows faster than a merge: the cap of six gives 17 splinters over 2.4 cells.
            var grandeur = Math.Min(stars, GrandestBurst);
            board.soundCollection.Play(SoundId.Burst);
            board.Place(new Flash(Icons.Sparkle, board.Cell * 1.9f, 0.35f).Tinted(Hue.Amber.Light), cell);
            board.Place(
                new Splinters(Palette.Gold, 5 + 2 * grandeur, board.Cell * (1.2f + 0.2f * grandeur)),
                cell
            );
        }

        public void ShowSmash(NumberedBrick brick) =>
            board.Place(new Splinters(brick.Tint, count: 10, board.Cell * 1.2f), board.GetCoords(brick));

        public void ShowStoneBreak(Coords cell)
        {
            board.soundCollection.Play(SoundId.StoneBreak);
            board.Place(new Splinters(Palette.Stone, count: 10, board.Cell * 1.2f), cell);
        }

        /// <summary>A bar of light over a line, which thins away.</summary>
        void Beam(Coords from, Coords to)
        {
            // Runs from the middle of one end cell to the middle of the other, so from must be the
            // end with the smaller position for the size to come out right.
            var span = board.GetBrickPosition(to) - board.GetBrickPosition(from);
            var beam = board.Place(
                new Fill(Palette.Text, Corner.Small).Faded(0.75f).OnLayer(Layer.Dragged),
                from
            );
            // One brick is added to cover the outer halves of the end cells: a span of 400 with
            // bricks of 100 makes a bar of 500.
            beam.Size = span + board.GetBrickSize();
            // The bar was placed on the first cell, and half the span brings it to the middle of
            // the line.
            beam.Position += span / 2;
            // A span along X marks a line across, which loses its height; otherwise the bar loses
            // its width, as it does for a single cell.
            beam.ScaleTo(span.X > 0 ? new Vector2(1.03f, 0) : new Vector2(0, 1.03f), BeamTime)
                .Ease(Ease.InOutCubic);
            // The fade lasts as long as the thinning, so the bar is destroyed only when both have
            // run.
            beam.FadeTo(0, BeamTime).Then(beam.Destroy);
        }
    }
}
