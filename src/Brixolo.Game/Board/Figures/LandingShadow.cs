namespace Brixolo.Game.Board;

/// <summary>Marks the cells on which the held figure would land. Stretched over the field, under its bricks.</summary>
public sealed class LandingShadow : Graphic
{
    const int MostBricks = 9;
    const float Strength = 0.42f;

    readonly GridBoard board;
    readonly Coords[] cells = new Coords[MostBricks];
    readonly SKColor[] colors = new SKColor[MostBricks];
    int count;

    public LandingShadow(GridBoard board, IEnumerable<FigureController> holders)
    {
        this.board = board;
        foreach (var holder in holders)
            holder.Carried += Follow;
    }

    protected override void Draw(Painter painter)
    {
        var size = board.GetBrickSize() * 0.92f;
        for (var i = 0; i < count; i++)
        {
            var corner = LocalRect.Min + board.GetBrickPosition(cells[i]) - size / 2;
            painter.Rectangle(new Rect(corner, size), colors[i].Opacity(Strength), size.X * 0.2f);
        }
    }

    void Follow(FigureController holder)
    {
        var fits = holder.IsHeld && holder.Scale == Vector2.One && board.TryGetCoords(holder.bricks, cells);
        Change(ref count, fits ? holder.bricks.Count : 0);
        for (var i = 0; i < count; i++)
            colors[i] = (holder.bricks[i] as NumberedBrick)?.Tint ?? Palette.Text;
    }
}
