/*
 * Listens to each holder's Carried event and works out anew which cells to mark. Follow stores the
 * cells, colours and covered area, and Draw only paints what is stored, so a count of zero clears
 * the shadow.
 */
namespace Brixolo.Game.Board;

/// <summary>Marks the cells on which the held figure would land. Stretched over the field, under its bricks.</summary>
public sealed class LandingShadow : Graphic
{
    const int MostBricks = 9;
    const float Strength = 0.42f;

    readonly IBrickGrid board;
    readonly Coords[] cells = new Coords[MostBricks];
    readonly SKColor[] colors = new SKColor[MostBricks];
    int count;
    Rect covered;

    public LandingShadow(IBrickGrid board, IEnumerable<FigureController> holders)
    {
        this.board = board;
        foreach (var holder in holders)
            holder.Carried += Follow;
    }

    protected override Rect PaintedRect => covered;

    protected override void Draw(Painter painter)
    {
        for (var i = 0; i < count; i++)
            painter.Rectangle(Mark(i), colors[i].Opacity(Strength), Mark(i).Size.X * 0.2f);
    }

    void Follow(FigureController holder)
    {
        // A figure that is still growing gets no shadow, as its bricks stand closer together than
        // the cells and two could share one.
        var fits = holder.IsHeld && holder.Scale == Vector2.One && board.TryGetCoords(holder.bricks, cells);
        Change(ref count, fits ? holder.bricks.Count : 0);
        var area = fits ? Mark(0) : default;
        for (var i = 0; i < count; i++)
        {
            colors[i] = (holder.bricks[i] as NumberedBrick)?.Tint ?? Palette.Text;
            area = area.Union(Mark(i));
        }
        Change(ref covered, area);
    }

    Rect Mark(int index)
    {
        // A brick size of 100 gives a mark of 92, centred on the brick's position.
        var size = board.GetBrickSize() * 0.92f;
        return new Rect(LocalRect.Min + board.GetBrickPosition(cells[index]) - size / 2, size);
    }
}
