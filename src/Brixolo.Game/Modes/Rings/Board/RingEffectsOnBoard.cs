namespace Brixolo.Game.Modes.Rings;

/// <summary>The light that goes with the ring board's clears. None of it touches the game.</summary>
static class RingBoardEffects
{
    const float LineTime = 1;
    const float CoinTime = 1.5f;

    extension(GameController_Rings board)
    {
        float Cell => board.geometry.CellSide;

        public void ShowColorClear(Coords cell, int color) =>
            board.geometry.Place(new Splinters(Tint(color), count: 12, board.Cell * 1.4f), cell);

        /// <summary>A booster's blow on a cell.</summary>
        public void ShowStrike(Coords cell)
        {
            foreach (var color in board.Field[cell].GetColors())
                board.geometry.Place(new Splinters(Tint(color), count: 5, board.Cell * 1.2f), cell);
        }

        /// <summary>"LineVFX": a beam along each line, from its first cell to its last, in its colour.</summary>
        public void ShowLines(RingTurn turn)
        {
            foreach (var line in turn.Lines)
                board.lineParent.Attach(new LineVFX(board, line, Tint(line.colors[0]), LineTime));
        }

        /// <summary>"CoinVFX": a coin that rises from a cell.</summary>
        public void ShowCoin(Coords cell)
        {
            var coin = board.geometry.Place(new Picture(Icons.Coin, board.Cell * 0.6f), cell);
            coin.MoveTo(coin.Position + new Vector2(0, board.Cell), CoinTime).Ease(Ease.OutCubic);
            coin.FadeTo(0, CoinTime).Ease(Ease.InCubic).Then(coin.Destroy);
        }
    }

    static SKColor Tint(int color) => RingArt.Tint(ThemeController.Instance.CurrentTheme, color);
}

/// <summary>A bar of light in the line's colour, laid along its cells, which thins away.</summary>
/// <remarks>Flat colour with a white core, since a painted picture this long would cost its first frame dearly.</remarks>
sealed class LineVFX : Node
{
    const float CoreShare = 0.3f;

    // The beam is the line's colour, a little see-through.
    const byte BeamAlpha = 200;

    readonly float time;

    public LineVFX(GameController_Rings board, RingsLine line, SKColor color, float time)
    {
        var (first, last) = (board.geometry.Position(line.rings[0]), board.geometry.Position(line.rings[^1]));
        var (span, side) = (last - first, board.geometry.CellSide);
        var size = new Vector2(side * 0.45f, span.Length() + side * 0.8f);
        Size = size;
        Add(new Fill(color.WithAlpha(BeamAlpha), size.X / 2).Stretched());
        Add(new Fill(Tints.Glow, size.X * CoreShare / 2).Sized(size.X * CoreShare, size.Y - size.X * 0.4f));
        Rotation = -float.RadiansToDegrees(MathF.Atan2(span.X, span.Y));
        this.At(Anchor.BottomLeft, (first.X + last.X) / 2, (first.Y + last.Y) / 2);
        this.time = time;
    }

    protected override void Awake()
    {
        this.ScaleTo(new Vector2(0, 1.05f), time).Ease(Ease.InOutCubic);
        this.FadeTo(0, time).Ease(Ease.InCubic).Then(Destroy);
    }
}
