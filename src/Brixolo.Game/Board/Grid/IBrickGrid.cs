namespace Brixolo.Game.Board;

/// <summary>The geometry of a grid of bricks, as what is dragged over it needs to know.</summary>
public interface IBrickGrid
{
    Vector2 GetBrickSize();

    Vector2 GetBrickPosition(Coords coords);

    /// <summary>Fills in the cell under each brick of a held figure. False when one is not free.</summary>
    bool TryGetCoords(List<Brick> bricks, Span<Coords> coords);
}
